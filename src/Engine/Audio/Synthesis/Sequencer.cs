namespace Torvik.Engine.Audio;

/// <summary>Plays a pitch for a time.</summary>
public delegate Note Instrument(float hz, float seconds);

/// <summary>
/// Writes lines of music onto a tape, one word a step. Notes are in sargam, "S r R g G m M P d D n N", with ' for an octave up
/// and , for one down; "-" holds, "." rests and "|" is only for the eye.
/// </summary>
public sealed class Sequencer(Tape tape, float stepSeconds, int steps, float tonicHz)
{
    const string Semitones = "SrRgGmMPdDnN";

    /// <summary>Plays a line, again and again until the piece is full.</summary>
    public Sequencer Line(string line, Instrument instrument, float level, int octave = 0)
    {
        string[] words = Words(line);
        for (int step = 0; step < steps; step++)
        {
            string word = words[step % words.Length];
            if (word is "-" or ".") continue;

            int length = 1;
            while (words[(step + length) % words.Length] == "-") length++;
            tape.Add(instrument(Pitch(word, octave), length * stepSeconds), level, step * stepSeconds);
        }

        return this;
    }

    /// <summary>Plays a pattern whose every word is one step, and whose letters share that step evenly.</summary>
    public Sequencer Drums(string pattern, Func<char, Note> stroke, float level)
    {
        string[] words = Words(pattern);
        for (int step = 0; step < steps; step++)
        {
            string word = words[step % words.Length];
            for (int i = 0; i < word.Length; i++)
            {
                if (word[i] != '.') tape.Add(stroke(word[i]), i == 0 ? level : level * 0.7f, (step + (float)i / word.Length) * stepSeconds);
            }
        }

        return this;
    }

    /// <summary>Echoes what has been played so far, in time with it.</summary>
    public Sequencer Echo(float stepsApart, float level)
    {
        tape.Echo(stepsApart * stepSeconds, level);
        return this;
    }

    static string[] Words(string line) => line.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    float Pitch(string word, int octave) =>
        tonicHz * MathF.Pow(2f, octave + word.Count('\'') - word.Count(',') + Semitones.IndexOf(word[0]) / 12f);
}
