/*
 * Draws small layouts as text and asks the Passability search whether a runner gets through them.
 * CanPass turns three lanes into layout data and searches it with the obstacle templates alone, so
 * the compiled levels have no part in the result.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>There is a way through every layout.</summary>
public sealed class PassabilityTests
{
    const string Clear = "............................";

    /// <summary>
    /// The same lane is used three times, so changing lanes never helps. Spacing decides: two s
    /// walls 18 cells apart can be passed, two that are 9 apart cannot, yet j walls 9 apart can.
    /// </summary>
    [Theory]
    [InlineData(true, ".....j........j........j....")]
    [InlineData(false, ".....X......................")]
    [InlineData(false, ".....js.....................")]
    [InlineData(true, ".....s.................s....")]
    [InlineData(false, ".....s........s.............")]
    [InlineData(false, "..............T====.........")]
    [InlineData(true, "..........////R====W====....")]
    [InlineData(true, ".........^....T====.........")]
    public void AWallAcrossAllLanesIsPassedOnlyByAMoveThatThereIsTimeFor(bool passable, string lane) =>
        Assert.Equal(passable, CanPass(lane, lane, lane));

    /// <summary>
    /// At cell 6 only the first lane is open, and at the second row only the third. Nine cells
    /// between the rows are enough to cross, four are not.
    /// </summary>
    [Theory]
    [InlineData(true, "..............X.............")]
    [InlineData(false, ".........X..................")]
    public void CrossingTwoLanesTakesTwoMoves(bool passable, string secondRow) =>
        Assert.Equal(passable, CanPass(secondRow, ".....X" + secondRow[6..], ".....X" + Clear[6..]));

    /// <summary>
    /// The lanes on either side are clear, so the refusal comes from the middle one.
    /// </summary>
    [Theory]
    [InlineData("....")]
    [InlineData(".....T==....................")]
    [InlineData(".....R====..................")]
    [InlineData(".....%......................")]
    public void AMisdrawnLayoutIsRefused(string lane) =>
        Assert.Throws<FormatException>(() => new LayoutPicture("Misdrawn", [Clear, lane, Clear]).ToLayout());

    static bool CanPass(params string[] lanes)
    {
        using var game = new ScratchGame();
        var search = new Passability(new LevelDesign { obstacleGroupData = ObstacleTemplates.Groups() }, ObstacleTemplates.Build());
        return search.CanPass(Passability.TopSpeed, new PlatformData(), new LayoutPicture("Trial", lanes).ToLayout().ToData());
    }
}
