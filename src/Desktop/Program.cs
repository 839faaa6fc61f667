using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>The game as a player starts it.</summary>
static class Program
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    static bool wasSignalled;

    static int Main()
    {
        var options = new HostOptions
        {
            DataFolder = TorvikApp.PlayersDataFolder,
            Time = new SystemTime(),
            // A player's game draws its seed from the machine's own chance; from there on, all of it comes from Rng.
#pragma warning disable RS0030
            Seed = Random.Shared.Next(),
#pragma warning restore RS0030
            IsDebugBuild = IsDebugBuild,
            Console = IsDebugBuild ? TorvikApp.PrintEverything : TorvikApp.PrintTrouble,
        };
        try
        {
            using var game = TorvikApp.Assemble(options);
            using var onLogOut = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
            using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
            TorvikApp.WarmUpInBackground();
            using var window = new GameWindow();
            window.Play(game);
            return 0;
        }
        catch (DataFolderClaimException exception)
        {
            // Started from a desktop, a player sees no standard error.
            Console.Error.WriteLine(exception.Message);
            NoticeWindow.Show(exception.Message, options.ContentFolder);
            return 1;
        }
    }

    /// <summary>The first signal counts as the close button; a second one ends a game that hangs.</summary>
    static void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref wasSignalled, true);
        Host.Post(Host.Quit);
    }
}
