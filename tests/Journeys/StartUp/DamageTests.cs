/*
 * Damages saved files while the game is closed, then starts it and checks that it recovers. The
 * first test puts every listed file through every entry of Damages and looks for the menu and the
 * coins; the second breaks three JSON files and checks both the copy set aside and its
 * replacement.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Whatever happens to one saved file, the game starts and the others stay whole.</summary>
public sealed class DamageTests
{
    const int Coins = 4321;

    /// <summary>
    /// The noise keeps the file's length and is the same on every run: bytes 0, 1 and 2 become 0,
    /// 221 and 187.
    /// </summary>
    static readonly Func<byte[], byte[]>[] Damages =
    [
        _ => [],
        bytes => bytes[..(bytes.Length / 2)],
        bytes => [.. bytes.Select((_, i) => (byte)(i * 7919 >> 3))],
    ];

    [Fact]
    public void WithEachFileEmptiedCutShortOrFilledWithNoiseTheMenuOpensWithTheCoinsKept()
    {
        using var game = Journey.Regular();
        Journey.Record.adjustTotalCoins(Coins, "");
        game.Restart().Restart();

        string[] files = [.. Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock"))];
        // Without this, a renamed preferences file could drop out of the test unnoticed.
        Assert.Contains(files, file => file.EndsWith("ZQPlayerPref.bin"));
        // One game takes all the damage in turn, so each start must also leave things fit for the
        // next. A file that has vanished meanwhile is written empty.
        foreach (var (file, damage) in files.SelectMany(_ => Damages, (file, damage) => (file, damage)))
        {
            game.Restart(whileClosed: () => File.WriteAllBytes(file, damage(File.Exists(file) ? File.ReadAllBytes(file) : [])));
            Assert.True(game.CanClick(ClickType.PlaceholderTutorial), $"No menu after damage to {file}.\n{game.Describe()}");
            Assert.Equal(Coins, game.Coins);
        }
    }

    [Fact]
    public void ADamagedSideFileIsSetAsideBeforeAFreshOneIsSaved()
    {
        string[] sideFiles = ["social-session.json", "games-service.json", "local-scores.json"];
        const string Damaged = "{\"isLoggedIn\": tr";
        using var game = Regular();
        game.Reopen(whileClosed: () =>
        {
            foreach (var name in sideFiles) File.WriteAllText(Path.Combine(game.DataFolder, name), Damaged);
        }).ToMenu();

        // Log-in and a finished run make the game save these files again.
        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect").StartRun().Drive(10).EndRun().Home();

        foreach (var name in sideFiles)
        {
            string path = Path.Combine(game.DataFolder, name);
            Assert.Equal(Damaged, File.ReadAllText(path + ".damaged-1"));
            Assert.NotNull(Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(path)));
        }
    }
}
