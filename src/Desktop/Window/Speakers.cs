using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Feeds the mixer to the sound device. Without one the game is silent and otherwise the same.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int StandardError = 2, WriteOnly = 1, NoFile = -1;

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
    /// <remarks>Where the error stream cannot be set aside, the complaints are let through; no failure stops the sound.</remarks>
    static void OpenDeviceQuietly()
    {
        if (!OperatingSystem.IsLinux())
        {
            Raylib.InitAudioDevice();
            return;
        }

        int console = dup(StandardError);
        int nowhere = console < 0 ? NoFile : open("/dev/null", WriteOnly);
        bool hushed = nowhere >= 0 && dup2(nowhere, StandardError) >= 0;
        Raylib.InitAudioDevice();

        // The error stream is still silenced then, so the message goes to the other one.
        if (hushed && dup2(console, StandardError) < 0) Console.WriteLine($"Sound: the error stream stays silent ({LastError()}).");
        Close(nowhere);
        Close(console);

        static void Close(int file)
        {
            if (file >= 0 && close(file) < 0) Console.Error.WriteLine($"Sound: a file of the device's start stays open ({LastError()}).");
        }

        static string LastError() => $"error {Marshal.GetLastPInvokeError()}";

        [DllImport("libc", SetLastError = true)] static extern int open(string path, int flags);
        [DllImport("libc", SetLastError = true)] static extern int close(int file);
        [DllImport("libc", SetLastError = true)] static extern int dup(int file);
        [DllImport("libc", SetLastError = true)] static extern int dup2(int file, int onto);
    }
}
