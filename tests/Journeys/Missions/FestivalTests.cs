/*
 * Switches a festival on through the game variables in the settings, then checks its pickups or
 * its gift.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Festivals, their pickups and their meters.</summary>
public class FestivalTests
{
    [Theory]
    [InlineData("Ganesha")]
    [InlineData("Janmashtami")]
    public void AFestivalsItemsLieOnTheTrackAndEachCountsOnce(string variable)
    {
        using var game = Regular(settings: $$"""{ "gameVariables": { "{{variable}}": 1 } }""");
        game.StartRun();
        Hub.godMode = true;
        // The two counts are added so that one condition serves both festivals; a single item must
        // then read as 1/5.
        game.DriveUntil(() => Hub.modakCollected + Hub.maktiCollected > 0).Drive(1);
        Assert.True(game.Shows("1/5"), game.Describe());
    }

    [Fact]
    public void TheDiwaliGiftMustBeClaimedAndComesOnce()
    {
        using var game = Regular(settings: """{ "gameVariables": { "DiwaliOn": 1 } }""");
        game.Press(Key.Escape).Click(ClickType.DiwaliRewardClaim);
        Assert.True(game.CanClick(ClickType.OnClickMysteryBox_btn), game.Describe());
        // The claim must outlast a restart, or the gift would be offered again.
        Assert.False(game.Restart().CanClick(ClickType.DiwaliRewardClaim));
    }
}
