namespace Torvik.Engine.Audio;

/// <summary>Turns playing sources into samples. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    /// <summary>Volume changes are spread over about five milliseconds, so that starts and stops do not click.</summary>
    const float GainPerSample = 1f / 220f;

    readonly List<Channel> channels = [];

    public void Follow()
    {
        lock (channels)
        {
            foreach (var channel in channels) channel.Volume = null;
            // Suspended, or held while the window has lost the focus, every channel falls silent and is begun again after.
            var sources = SoundSource.All;
            bool silent = Host.IsSuspended || Host.IsHeldInBackground;
            for (int i = 0; i < sources.Count && !silent; i++)
            {
                if (sources[i] is not { IsPlaying: true, Clip.IsRendered: true } source) continue;

                var channel = ChannelOf(source);
                (channel.Volume, channel.Pitch, channel.Loops) = (source.Mute ? 0f : source.Volume, source.Pitch, source.Loop);
            }

            channels.RemoveAll(static channel => channel is { Volume: null, Gain: 0f });
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (channels)
        {
            foreach (var channel in channels) channel.AddTo(output);
        }

        foreach (ref float sample in output) sample = MathF.Tanh(sample);
    }

    Channel ChannelOf(SoundSource source)
    {
        // A slow picture covers several steps; a sound begun in one of them still starts at its beginning.
        const float LateStart = 0.15f;
        foreach (var channel in channels)
        {
            if (channel.Source == source && channel.PlayCount == source.PlayCount) return channel;
        }

        bool fresh = source.Time < LateStart;
        channels.Add(new Channel(source, source.PlayCount, source.Clip!.Samples)
        {
            Position = fresh ? 0 : source.Time * SoundClip.SampleRate,
            Gain = fresh && !source.Mute ? source.Volume : 0f,
        });
        return channels[^1];
    }

    /// <summary>One playing of a source, with its volume, pitch and looping at the last step; the gain glides to the volume.</summary>
    sealed record Channel(SoundSource Source, int PlayCount, short[] Samples)
    {
        /// <summary>None once the source has stopped.</summary>
        public float? Volume;
        public float Gain;
        public float Pitch;
        public bool Loops;
        public double Position;

        public void AddTo(Span<float> output)
        {
            foreach (ref float sample in output)
            {
                Gain = Maths.MoveTowards(Gain, Volume ?? 0f, GainPerSample);
                if (Loops) Position %= Samples.Length;
                if (Position >= Samples.Length) continue;

                int at = (int)Position;
                float level = float.Lerp(Samples[at], Samples[(at + 1) % Samples.Length], (float)(Position - at));
                sample += Gain * level / SoundClip.FullScale;
                Position += MathF.Max(0f, Pitch);
            }
        }
    }
}
