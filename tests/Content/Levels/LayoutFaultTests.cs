/*
 * Spoils one layout of the compiled level design in three ways and checks that LevelDesignLimits
 * reports that single fault, under the place which the delegate given to it returns.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The level design's faults about a layout say where the layout was made.</summary>
public sealed class LayoutFaultTests
{
    public static TheoryData<string, Action<PlatformData>> Breaks => new()
    {
        { "it names an unknown obstacle.", layout => Add(layout.obstacles, layout.obstaclePositions) },
        { "it names an unknown coin group.", layout => Add(layout.coinGroups, layout.coinGroupPositions) },
        { "it lacks a position.", layout => layout.obstaclePositions.Clear() },
    };

    /// <summary>An index beyond every template, at a place of its own.</summary>
    static void Add(List<int> indices, List<Vector3> positions)
    {
        // No list reaches this index. The position added with it keeps both lists equally long, so
        // the missing-position fault stays out.
        indices.Add(int.MaxValue);
        positions.Add(Vector3.Zero);
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ABrokenLayoutIsNamedByItsPlace(string fault, Action<PlatformData> breakIt)
    {
        using var game = new ScratchGame();
        var authored = LevelAuthoring.Compile();
        var design = authored.levelDesign;
        // Needs obstacles, or clearing the positions would break nothing.
        var layout = design.platformDatas.First(layout => layout.obstacles.Count > 0);
        var limits = new LevelDesignLimits(design, authored.infiniteObjectManager, layout => $"Drawn {layout.name}");
        // The design must start without faults, so that the one found later comes from breakIt.
        Assert.Empty(limits.Faults());

        breakIt(layout);
        Assert.Equal([$"Drawn {layout.name}: {fault}"], limits.Faults());
    }
}
