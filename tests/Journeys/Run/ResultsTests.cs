/*
 * Ends runs and follows the money, score and stars through the results screen and the screens
 * behind it. A run is staged or started from the menu, given coins directly, crashed and taken to
 * the results, where the shown texts are compared with the stored totals. Several tests then open
 * a screen twice or restart the game, because what matters is that a reward is booked once and not
 * at each visit.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The results, and the screens that are reached from them.</summary>
public sealed class ResultsTests
{
    [Fact]
    public void TheResultsCountUpForASecondAfterEveryRunAndHomeReturnsToTheMenu()
    {
        using var game = Begin().Wait(5);
        // The first round sets the best score and leads by Restart into the second, which crashes
        // at once, falls short of it and goes back to the menu.
        foreach (bool isBest in (bool[])[true, false])
        {
            Data.addToCoins(100);
            game.Crash().Click(ClickType.ClearReviveTimer);
            // Shortly after the results open, about half of the 100 coins are counted; 0.6 seconds
            // later the count must be complete.
            Assert.InRange(int.Parse(Gui.endGameCoins.Text), 40, 60);

            game.Wait(0.6f);
            Assert.Equal(("100", $"{Data.getScore(false)}"), (Gui.endGameCoins.Text, Gui.endGameScore.Text));
            Assert.Equal(($"{game.Coins}", isBest), (Gui.endGameTotalCoins.Text, Gui.Highscore.ActiveInHierarchy));
            game.Click(isBest ? ClickType.Restart : ClickType.MainMenu);
        }

        Assert.True(game.BackAtMenu().CanClick(ClickType.Store), game.Describe());
        Assert.False(game.IsMoving(), game.Describe());
    }

    [Fact]
    public void ABestScoresConfettiFallsBehindTheScoreAndEveryTextBelowIt()
    {
        using var game = Begin().Wait(5);
        game.Crash().Click(ClickType.ClearReviveTimer);
        // The picture around the high score marks a place in the drawing order: the texts that
        // follow it are the ones the confetti must not cover.
        var board = Gui.Highscore.Transform.Parent!.Object.Require<Sprite>();

        for (int step = 0; step < 3 * Clock.StepsPerSecond; step++)
        {
            // Read anew at each step because the scraps move. A later place in this list means
            // drawn on top.
            var drawn = CanvasProbe.Visible<Widget>();
            var texts = drawn.Skip(drawn.IndexOf(board)).OfType<Label>().Where(label => label.Text != "").ToArray();
            var scraps = drawn.Where(widget => widget.Transform.Parent?.Name == "Confetti").ToArray();
            // Without any scraps the next check would pass with nothing tested.
            Assert.NotEmpty(scraps);
            Assert.DoesNotContain(scraps,
                scrap => texts.Any(text => drawn.IndexOf(text) < drawn.IndexOf(scrap) && Place(text).Intersect(Place(scrap)) is { Width: > 0, Height: > 0 }));
            game.Step();
        }

        // Bounds are relative to the widget, so its position is added to compare two widgets on
        // the same canvas.
        static UiRect Place(Widget piece) => UiRect.Around(piece.Transform.Position.AsVector2() + piece.Bounds.Center, piece.Bounds.Size);
    }

    [Fact]
    public void ARunIsRecordedAndPaidOnceHoweverOftenItsResultsAreOpened()
    {
        using var game = InMissions().Press(Key.Escape).Untouchable().StartRun();
        Data.addToCoins(30);
        game.Crash().ToResults();
        // Notes what the first results booked. Coins gets its name from the property, while the
        // method calls leave Item1 and Item2.
        var banked = (Data.getScore(false), Data.GetRunDistance(), game.Coins);

        // Each Escape leads back to the results, so they are opened twice more without another
        // run.
        game.Click(ClickType.StoreFromEndGameScreen).Press(Key.Escape).Click("Multiplier").Press(Key.Escape);
        Assert.True(game.CanClick(ClickType.Restart), game.Describe());
        Assert.Equal(banked, (Data.GetTotalDistanceCovered(), Data.GetRunOnlyDistance(), game.Coins));

        game.Click(ClickType.Restart).Wait(1).Crash().ToResults();
        // The total must grow by the second run's score alone, and the coins stay, as that short
        // run is expected to bring none.
        Assert.Equal((banked.Item1 + Data.getScore(false), banked.Coins), (Data.GetTotalDistanceCovered(), game.Coins));
    }

    [Fact]
    public void AMissionsStarsAreAddedOnceUntilTheMissionsStartOver()
    {
        using var game = InMissions();
        var mission = MissionManager.instance.activeMissions[0];
        Data.adjustTotalCoins(1500, "Test");
        // The mission is bought and the list opened again, then once more after a restart; the
        // stars must still have been added a single time.
        game.Click(ClickType.BuyMission1).Press(Key.Escape).Click(ClickType.OnClickMission);
        game.Restart().Click(ClickType.OnClickMission);
        Assert.Equal(MissionStars.Of(mission), Data.GetStarCount());

        // Fetched again because the game was restarted. After the reset the same mission may pay
        // once more.
        mission = MissionManager.instance.activeMissions[0];
        MissionManager.instance.ResetMissions();
        int stars = Data.GetStarCount();
        mission.MarkCompleteStatus(true);
        MissionStars.Award(mission);
        Assert.Equal(stars + MissionStars.Of(mission), Data.GetStarCount());
    }

    // The first visit explains itself.
    static Journey InMissions() => Regular().Click(ClickType.OnClickMission).Click("OK");
}
