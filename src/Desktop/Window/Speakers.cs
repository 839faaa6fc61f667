using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Feeds the mixer to the sound device. Without one the game is silent and otherwise the same.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int StandardError = 2, WriteOnly = 1;

    static readonly SoundMixer Mixer = new();

    readonly AudioStream? stream;

    public Speakers()
    {
        OpenDeviceQuietly();
        if (!Raylib.IsAudioDeviceReady()) return;

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow()
    {
        if (stream is not null) Mixer.Follow();
    }

    public void Dispose()
    {
        if (stream is not { } open) return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));

    /// <summary>On Linux the sound libraries print a page of complaints for each card that they cannot find.</summary>
    static void OpenDeviceQuietly()
    {
        if (!OperatingSystem.IsLinux())
        {
            Raylib.InitAudioDevice();
            return;
        }

        int console = dup(StandardError), nowhere = open("/dev/null", WriteOnly);
        dup2(nowhere, StandardError);
        Raylib.InitAudioDevice();
        dup2(console, StandardError);
        close(console);
        close(nowhere);

        [DllImport("libc")] static extern int open(string path, int flags);
        [DllImport("libc")] static extern int close(int file);
        [DllImport("libc")] static extern int dup(int file);
        [DllImport("libc")] static extern int dup2(int file, int onto);
    }
}
