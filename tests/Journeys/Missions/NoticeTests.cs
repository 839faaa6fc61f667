using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The short-lived notices: one at a time, and never over a screen's title or buttons.</summary>
public sealed class NoticeTests
{
    const string Notice = "A notice of the test";

    static SceneObject Card => Gui.missionNotificationText.Transform.Parent!.Object;
    static SceneObject Bubble => Gui.NPCCalloutPanel.Transform.GetChild(0).Object;

    [Fact]
    public void ACardStepsAsideForTheReviveOfferAndComesBackForTheRestOfItsTime()
    {
        using var game = Begin().Wait(1);
        Gui.ShowNotice(Notice);
        game.Wait(2);
        game.Crash();

        Assert.False(Card.ActiveInHierarchy, "The notice stands over the revive offer.");
        Assert.True(Bubble.ActiveInHierarchy, "The guide has nothing to say to the revive offer.");

        // The guide cheers the revive first.
        game.Click(ClickType.Revive).WaitUntil(() => Card.ActiveInHierarchy, seconds: 10);
        Assert.False(Bubble.ActiveInHierarchy);
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 2.9f, 3.1f);
    }

    [Fact]
    public void TheScreensAfterARunShowNoNoticeNorDoesTheNextRunTellOfTheLastOne()
    {
        using var game = Begin().Wait(1).Crash();
        Gui.ShowNotice(Notice);
        Gui.ShowCharacterTokenNotification(CharacterTypes.NAVY);

        Assert.True(Bubble.ActiveInHierarchy, game.Describe());
        ClickType[] onwards = [ClickType.ClearReviveTimer, ClickType.MissionCompletionNextButton, ClickType.LevelUpCollect, ClickType.NeverRate];
        for (int step = 0, resultsSteps = 0; resultsSteps < 2 * Clock.StepsPerSecond; step++)
        {
            Assert.True(step < 60 * Clock.StepsPerSecond, $"The results never opened.\n{game.Describe()}");
            if (game.CanClick(ClickType.Restart)) resultsSteps++;
            else if (step % 30 == 29 && Array.Find(onwards, game.CanClick) is not ClickType.NONE and var next) game.Click(next);
            game.Step();
            Assert.False(Card.ActiveInHierarchy, $"The notice covers the screen {Gui.guiState}.");
            if (Gui.guiState != GUIState.InGame) Assert.False(Bubble.ActiveInHierarchy, $"The guide covers the screen {Gui.guiState}.");
        }

        // What the last run had to tell is past.
        game.Click(ClickType.Restart);
        for (int look = 0; look < 16; look++)
        {
            game.Wait(0.5f);
            Assert.False(game.Shows(Notice), "The next run tells of the last one.");
            Assert.False(Gui.CharacterTokenNotificationPanel.ActiveSelf, "The next run tells of the last one.");
        }
    }

    [Fact]
    public void TheLessonsEndIsNotAnnouncedAgainInTheNextRun()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        game.DriveUntil(() => game.Shows("Tutorial Completed")).Wait(1).RunIntoNextObstacle().ToResults().Click(ClickType.Restart);
        for (int look = 0; look < 16; look++)
            Assert.False(game.Wait(0.5f).Shows("Tutorial Completed"), "The next run announces the lessons' end again.");
    }

    [Theory]
    [InlineData(LanguageSelectionType.English), InlineData(LanguageSelectionType.Arabic)]
    public void AMissionSkippedOnTheBoardIsToldThereAtOnceClearOfItsButtonsAndTitle(LanguageSelectionType language)
    {
        using var game = Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language));
        Data.adjustTotalCoins(6000, "Test");
        game.OpenMissions().Wait(1).Click(ClickType.BuyMission1).Wait(0.6f);

        Assert.True(Card.ActiveInHierarchy, "The skip is not told on the board.");
        var shown = CanvasProbe.InFront();
        var card = shown.Single(place => place.Piece == Card.Get<Sprite>()).Place;
        var levelBar = MissionCompletePanel.instance.Progress_badges[0].Transform.Parent!;
        var marks = shown.Where(place => place.Piece is HitArea && ClearSpot.IsButton(place.Piece.Object) && place.Place.Width < UiCamera.Width
            || place.Piece is Sprite { SpriteName: "ribbon" }
            || place.Piece is Label or Sprite { SpriteName: "tick" } && Within(place.Piece.Transform, "Missions")
            || Within(place.Piece.Transform, levelBar)).ToList();
        Assert.Contains(marks, mark => mark.Piece.Object.Name == "Level up!" || mark.Piece is Sprite);
        Assert.Contains(marks, mark => mark.Piece is Label);
        Assert.All(marks, mark => Assert.True(card.Intersect(mark.Place).IsEmpty,
            $"The card at {card} covers {(mark.Piece as Label)?.PlainText ?? mark.Piece.Object.Name} at {mark.Place}."));
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 3.5f, 4.5f);
    }

    [Fact]
    public void ALetterPickedUpWhileItsCardIsUpKeepsTheCardForItsWholeTime()
    {
        using var game = Begin().Wait(1);
        Gui.ShowDailyChallengeNotification();
        game.Wait(1.5f);
        Gui.ShowDailyChallengeNotification();
        Assert.InRange(game.SecondsUntil(() => !Gui.DailyChallengeNotificationPanel.ActiveSelf), 1.9f, 2.1f);
    }

    static bool Within(Transform piece, string name) => Ancestors(piece).Any(part => part.Object.Name == name);

    static bool Within(Transform piece, Transform whole) => Ancestors(piece).Contains(whole);

    static IEnumerable<Transform> Ancestors(Transform piece)
    {
        for (var part = piece; part is not null; part = part.Parent) yield return part;
    }
}
