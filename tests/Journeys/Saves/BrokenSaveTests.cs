using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What stands in the way of a save costs the player no progress that can still be written, and never goes unsaid.</summary>
public sealed class BrokenSaveTests
{
    const int Kept = 3234;
    const int Earned = 111;
    const string Latest = "preferences.dat";
    const string Previous = "preferences.previous.dat";

    [Theory]
    [InlineData(Previous, Kept + Earned, "Your progress is saved without a backup")]
    [InlineData(Latest, Kept, "Your progress cannot be saved")]
    public void ADirectoryInPlaceOfASaveFileCostsOnlyWhatCannotBeWrittenAndThePlayerIsTold(
        string blocked, int afterRestart, string told)
    {
        using var game = Journey.Regular();
        Journey.Record.adjustTotalCoins(Kept - game.Coins, "");
        game.Restart(whileClosed: () =>
        {
            // Both copies hold the coins, so that either one is a whole save.
            File.Copy(Path.Combine(game.DataFolder, Latest), Path.Combine(game.DataFolder, Previous), overwrite: true);
            File.Delete(Path.Combine(game.DataFolder, blocked));
            Directory.CreateDirectory(Path.Combine(game.DataFolder, blocked));
        });

        Journey.Record.adjustTotalCoins(Earned, "");
        game.Host.SetFocus(false);
        game.WaitUntil(() => game.Shows(told), seconds: 1);
        game.Host.SetFocus(true);
        game.Restart();
        Assert.Equal(afterRestart, game.Coins);
    }
}
