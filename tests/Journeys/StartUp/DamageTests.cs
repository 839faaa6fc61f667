using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Whatever happens to one saved file, the game starts and the others stay whole.</summary>
public sealed class DamageTests
{
    const int Coins = 4321;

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
        Assert.Contains(files, file => file.EndsWith("ZQPlayerPref.bin"));
        foreach (var (file, damage) in files.SelectMany(_ => Damages, (file, damage) => (file, damage)))
        {
            game.Restart(whileClosed: () => File.WriteAllBytes(file, damage(File.Exists(file) ? File.ReadAllBytes(file) : [])));
            Assert.True(game.CanClick(ClickType.PlaceholderTutorial), $"No menu after damage to {file}.\n{game.Describe()}");
            Assert.Equal(Coins, game.Coins);
        }
    }
}
