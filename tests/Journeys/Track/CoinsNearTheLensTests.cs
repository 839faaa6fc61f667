using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// Coins ahead of the runner are all drawn as he runs up to them, and under the camera raised over him at the catch none is
/// drawn far larger than those ever are.
/// </summary>
public sealed class CoinsNearTheLensTests : EmptyRoadTest
{
    /// <summary>
    /// Of the picture's width: ahead of him a coin is drawn up to about 0.15 wide; at the catch, those over him and at the top of
    /// the picture were drawn up to 0.26 wide.
    /// </summary>
    const float Widest = 0.18f;

    /// <summary>Metres over the road: high over his head as he runs beneath, at about the top of a jump.</summary>
    const float Overhead = 2.4f;

    [Fact]
    public void AheadEveryCoinIsDrawnAndAtTheCatchNoneIsDrawnFarLarger()
    {
        // Rows in every lane, low and overhead, from before the bollard that he falls at to beyond it.
        foreach (int lane in (int[])[-1, 0, 1])
        {
            foreach (float height in (float[])[CoinTemplates.Height, Overhead])
                Place(ObjectType.Coin, $"CoinLine{CoinTemplates.LongestLine}", ahead: 14, lane, height);
        }

        var bollard = Obstacle(ObstacleConstants.WoodBlock_Jump, ahead: 26);
        var coins = SceneObject.FindComponents<CoinObject>().Select(coin => coin.Object).ToList();
        Sightline Sight() => new(Camera.Drawing, Runner.Transform);
        PictureBox? Drawn(SceneObject coin) =>
            coin.ActiveInHierarchy ? Sight().BoxOf(coin.GetAllInChildren<MeshRenderer>()) : null;

        var (aheadSeen, widestAhead, unseenAhead) = (0, 0f, new List<string>());
        while (Hub.gameActive && bollard.Transform.Position.Z - Feet.Z > 1)
        {
            game.Step();
            foreach (var coin in coins.Where(coin => coin.ActiveInHierarchy && coin.Transform.Position.Z > Feet.Z + 1))
            {
                aheadSeen++;
                if (coin.GetAllInChildren<MeshRenderer>().Any(part => part.Mesh is not null && part.Color.A < 1))
                    unseenAhead.Add($"{coin.Transform.Position.Z - Feet.Z:0.0} m ahead, {coin.Transform.Position.Y:0.0} m up");
                else
                    widestAhead = MathF.Max(widestAhead, Drawn(coin)?.Size.X / 2 ?? 0);
            }
        }

        Assert.True(aheadSeen > 1000, $"{aheadSeen} coins ahead looked at");
        Assert.Empty(unseenAhead);
        Assert.InRange(widestAhead, 0.1f, Widest);

        // From the hit to the offer over him, and on into the first second after the revive.
        var (caughtSeen, tooLarge) = (0, new List<string>());
        game.EachStep = () =>
        {
            foreach (var coin in coins)
            {
                if (Drawn(coin) is not { } box) continue;

                caughtSeen++;
                float from = Vector3.Distance(coin.Transform.Position, Camera.Drawing.Transform.Position);
                if (box.Size.X / 2 > Widest) tooLarge.Add($"{box.Size.X / 2:0.00} wide, {from:0.0} m from the lens");
            }
        };
        Revive();
        game.Wait(1);

        Assert.True(caughtSeen > 300, $"{caughtSeen} coins drawn at the catch");
        Assert.Empty(tooLarge);
    }
}
