namespace Torvik.Desktop;

/// <summary>The game as a player starts it.</summary>
static class Program
{
    static int Main()
    {
        try
        {
            using var game = TorvikApp.Assemble(new HostOptions
            {
                DataFolder = TorvikApp.PlayersDataFolder,
                Time = new SystemTime(),
                Seed = Random.Shared.Next(),
                Console = TorvikApp.PrintTrouble,
            });
            TorvikApp.WarmUpInBackground();
            using var window = new GameWindow();
            window.Play(game);
            return 0;
        }
        catch (DataFolderInUseException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
