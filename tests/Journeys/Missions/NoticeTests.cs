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
    public void CardsRaisedDuringTheReviveOfferAreToldOnTheResultsInTurnAndNotInTheNextRun()
    {
        using var game = Begin().Wait(1).Crash();
        Gui.ShowNotice(Notice);
        Gui.ShowCharacterTokenNotification(CharacterTypes.NAVY);
        Assert.True(Bubble.ActiveInHierarchy, game.Describe());

        Assert.Equal(GUIState.EndGame, ReachResults(game));
        Assert.True(game.Wait(0.5f).Shows(Notice) && Card.ActiveInHierarchy, game.Describe());
        AssertClearOfWhatIsRead(CanvasProbe.InFront().Single(place => place.Piece == Card.Get<Sprite>()).Place);
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 4.4f, 4.6f);
        Assert.True(game.Step().CanClick(ClickType.Restart));
        Assert.True(Gui.CharacterTokenNotificationPanel.ActiveSelf, "The cap card is not told after the mission card.");
        Assert.InRange(game.SecondsUntil(() => !Gui.CharacterTokenNotificationPanel.ActiveSelf), 1.9f, 2.1f);

        // The guide does not answer the card here: her bubble would stand on "Run again".
        for (int step = 0; step < 5 * Clock.StepsPerSecond; step++)
        {
            game.Step();
            Assert.False(Bubble.ActiveInHierarchy, "The guide cheers over the results.");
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

    [Theory]
    [InlineData("Finish_500_Game")]
    [InlineData("Exactly_100_Coins")]
    public void AMissionThatOnlyTheEndOfARunCanFinishIsToldOnTheResults(string id)
    {
        using var game = Begin().Wait(1);

        // In the place of "Collect 100 coins in one run", which the coins of an exact count would finish as well.
        var missions = MissionManager.instance;
        var mission = missions.activeMissions[1] = missions.missions.First(each => each.id == id);
        missions.ActivateMission(mission);
        missions.SaveActiveMissions();
        if (id.StartsWith("Finish")) Data.totalMovedDistanceForMission = 650;
        else Data.SetTotalCoinsForMission(Data.levelCoins = mission.missionGoal);
        game.Step(2);
        Assert.False(mission.IsCompleted(), "It finished while the run was played.");

        game.Crash();
        Assert.True(mission.IsCompleted(), "The revive offer did not finish it.");
        Assert.Equal(GUIState.EndGame, ReachResults(game));
        Assert.True(game.Wait(0.5f).Shows(mission.MissionDes_NonConcatinate!) && Card.ActiveInHierarchy, game.Describe());
        Assert.Equal(mission.MissionDes_NonConcatinate, Gui.missionNotificationText.Text);
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 4.4f, 4.6f);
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

    [Theory]
    [InlineData(LanguageSelectionType.English), InlineData(LanguageSelectionType.Arabic)]
    public void ASkipThatFinishesTheSetIsToldOverItsOwnRowClearOfTheBalancesTheTitleAndLevelUp(LanguageSelectionType language)
    {
        using var game = Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language));
        Data.adjustTotalCoins(6000, "Test");
        game.OpenMissions().Wait(1).Click(ClickType.BuyMission1).Wait(6).Click(ClickType.BuyMission2).Wait(6);
        game.Click(ClickType.BuyMission3).Wait(0.6f);

        Assert.True(Card.ActiveInHierarchy, "The last skip is not told on the board.");
        Assert.True(game.CanClick(ClickType.MissionCompletionNextButton));
        var shown = CanvasProbe.InFront();
        var card = shown.Single(place => place.Piece == Card.Get<Sprite>()).Place;
        var ownRow = Gui.missionCompletionMissions[2].description.Transform.Parent!;
        var rows = Gui.missionCompletionMissions.Select(row => row.description.Transform.Parent!).ToList();
        var kept = shown.Where(place => Within(place.Piece.Transform, "Balance coin") || Within(place.Piece.Transform, "Balance token")
            || Within(place.Piece.Transform, "Level panel")
            || rows.Exists(row => row != ownRow && Within(place.Piece.Transform, row))).ToList();
        Assert.Contains(kept, mark => mark.Piece is Label);
        AssertClearOf(card, kept);
        AssertClearOfWhatIsRead(card);
        Assert.True(shown.Single(place => place.Piece.Transform == ownRow).Place.Intersect(card) == card, $"The card at {card} leaves its row.");

        // The row's words give way to the card that says them again, and come back after it.
        var words = Gui.missionCompletionMissions[2].description;
        Assert.DoesNotContain(shown, place => place.Piece == words);
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 3.5f, 4.5f);
        game.Step(2);
        Assert.Contains(Texts, text => text == words.Text);
    }

    [Fact]
    public void ACardOfTheMenuDoesNotHoldBackTheCardsOfTheRun()
    {
        using var game = Regular();
        Gui.ShowNotice("A notice of the menu");
        game.Wait(0.5f).StartRun().Wait(1);
        Gui.ShowNotice(Notice);
        Assert.True(game.Wait(0.5f).Shows(Notice) && Card.ActiveInHierarchy, game.Describe());
        Assert.False(game.Shows("A notice of the menu"));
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

    /// <summary>
    /// From the crash through the revive offer the guide speaks while the runner lies caught and the chaser stands over him with
    /// his net: her bubble and portrait lie clear of both figures as the picture shows them, and of the offer's buttons, in a
    /// small window and a tall one.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false), InlineData(1080, 1920, false), InlineData(540, 960, true)]
    public void AtTheCatchTheGuideCoversNeitherTheRunnerNorTheChaserNorTheOffersButtons(int width, int height, bool byACar)
    {
        using var game = Begin().Wait(1);
        (Display.Width, Display.Height) = (width, height);
        game.WaitUntil(() => !Runner.blinkPlayer && PowerUps.activePowerUp != PowerUpTypes.Revive);
        if (byACar) CarHit();
        else game.Hit();

        var chaser = ChaseController.instance;
        int bothSeen = 0, withTheOffer = 0;
        for (int step = 0; step < 4 * Clock.StepsPerSecond && chaser.bGameOver; step++)
        {
            game.Step();
            if (step < FallSteps || !Bubble.ActiveInHierarchy) continue;

            var sight = new Sightline(CameraController.instance.Drawing, Runner.Transform);
            var shown = CanvasProbe.InFront();
            var guide = Guide(shown);
            var buttons = shown.Where(place => place.Piece is HitArea && ClearSpot.IsButton(place.Piece.Object)).ToList();
            foreach (var button in buttons)
            {
                Assert.True(guide.Intersect(button.Place).IsEmpty,
                    $"Step {step}: the guide at {guide} covers the button {button.Piece.Object.Name} at {button.Place}.");
            }

            if (buttons.Any(button => Within(button.Piece.Transform, Gui.revivePanel.Transform))) withTheOffer++;

            foreach (var (who, figure) in new[] { ("runner", Runner.Object), ("chaser", chaser.Object) })
            {
                if (sight.BoxOf(figure.GetAllInChildren<MeshRenderer>()) is not { } box) continue;

                var seen = OnCanvas(box);
                Assert.True(guide.Intersect(seen).IsEmpty, $"Step {step}: the guide at {guide} covers the {who} at {seen}.");
                if (who == "chaser") bothSeen++;
            }
        }

        Assert.True(bothSeen > 2 * Clock.StepsPerSecond, $"The guide and the chaser were seen together in {bothSeen} steps.");
        Assert.True(withTheOffer > Clock.StepsPerSecond, $"The guide and the revive offer were seen together in {withTheOffer} steps.");
    }

    /// <summary>
    /// At the catch the chaser walks from the runner's right, across the foot's right corner, to his place at its left: the
    /// guide's bubble pops in there only once he has crossed, so that she is never drawn over him and his net on the way; and she
    /// still says her line to the revive offer at the catch itself.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false), InlineData(1080, 1920, false), InlineData(540, 960, true)]
    public void AtTheCatchTheGuidePopsInOnlyOnceTheChaserHasCrossedHerCorner(int width, int height, bool byACar)
    {
        using var game = Begin().Wait(1);
        (Display.Width, Display.Height) = (width, height);
        game.WaitUntil(() => !Runner.blinkPlayer && PowerUps.activePowerUp != PowerUpTypes.Revive);
        if (byACar) CarHit();
        else game.Hit();
        Assert.True(Bubble.ActiveInHierarchy, "The guide has nothing to say at the catch.");

        var chaser = ChaseController.instance;
        int drawn = 0;
        for (int step = 0; step < FallSteps; step++)
        {
            game.Step();
            var guide = Guide(CanvasProbe.InFront());
            if (guide.IsEmpty) continue;

            drawn++;
            var sight = new Sightline(CameraController.instance.Drawing, Runner.Transform);
            if (sight.BoxOf(chaser.Object.GetAllInChildren<MeshRenderer>()) is not { } box) continue;

            var seen = OnCanvas(box);
            Assert.True(guide.Intersect(seen).IsEmpty, $"Step {step} of the catch: the guide at {guide} is drawn over the chaser at {seen}.");
        }

        Assert.True(drawn > 0, $"The guide did not pop in within the first {FallSteps} steps of the catch.");
    }

    /// <summary>
    /// A chaser who stands on in her corner at the catch, as beside a lorry, holds her pop back only so long: her bubble still
    /// shows after <see cref="GuideBesideTheCatch.MostHeldSeconds"/>, with most of her time left to be read.
    /// </summary>
    [Fact]
    public void AtTheCatchTheGuideWaitsForAChaserWhoStaysInHerCornerOnlySoLong()
    {
        using var game = Begin().Wait(1);
        game.WaitUntil(() => !Runner.blinkPlayer && PowerUps.activePowerUp != PowerUpTypes.Revive);
        game.Hit();

        // He stands still to the fallen runner's right, in the foot's right corner, where her bubble goes.
        var chaser = ChaseController.instance;
        chaser.Enabled = false;
        chaser.Transform.Position = Runner.Transform.TransformPoint(new Vector3(1.5f, 0, -1.6f));
        int held = (int)(GuideBesideTheCatch.MostHeldSeconds * Clock.StepsPerSecond), shown = -1;
        for (int step = 0; step < 2 * held && shown < 0; step++)
        {
            game.Step();
            if (!Guide(CanvasProbe.InFront()).IsEmpty) shown = step;
        }

        Assert.True(shown >= 0, $"The guide had not popped in {2 * held} steps after the catch.");
        Assert.True(shown >= held - 1 && shown <= held + 2, $"The guide popped in {shown} steps after the catch, not as her wait of {held} ran out.");
        Assert.True(chaser.bGameOver && Bubble.ActiveInHierarchy, "The guide's time at the catch ran out.");
    }

    /// <summary>A car that drives at him, which knocks him down where he stands.</summary>
    static void CarHit()
    {
        var holder = new SceneObject("OBS_Car").Hidden();
        var car = holder.Add(new MovingObstacleObject
        {
            m_obstacletype = ObstacleObject.ObstacleType.JUMP_ONLY, startMoveSquaredDistance = 0, forwardSpeed = 0, moving = true,
            Traits = ObstacleTraits.Plain with { Deadly = true },
        });
        holder.Transform.Position = Runner.Transform.Position + Vector3.Forward;
        Hub.obstacleCollision(car, Runner.Transform.Position);
    }

    [Fact]
    public void TheGuideCheersARevivedRunnerFromHerUsualSeatAgain()
    {
        using var game = Begin().Crash();
        Assert.True(Guide(CanvasProbe.InFront()).Center.X > 0, "While he lies caught the guide does not speak from the foot's right.");

        game.Click(ClickType.Revive).Step();
        Assert.True(game.Shows(Globals.GetText("OnRevive_NPCCallout")), game.Describe());
        Assert.True(Guide(CanvasProbe.InFront()).Center.X < 0, "The guide cheers the revive from where she sat at the catch.");
    }

    /// <summary>All that is drawn of the guide, in canvas units.</summary>
    static UiRect Guide(List<CanvasPlace> shown) =>
        shown.Where(place => Within(place.Piece.Transform, "Guide")).Aggregate(UiRect.Nothing, (all, place) => all.Union(place.Place));

    /// <summary>Steps from the crash until the runner lies where he fell and the chaser has come up over him.</summary>
    const int FallSteps = 30;

    /// <summary>A box of the picture, from (-1, -1) to (1, 1), in canvas units.</summary>
    static UiRect OnCanvas(PictureBox box)
    {
        var window = new Vector2(Display.Width, Display.Height);
        return new UiRect(UiCamera.ToCanvas((box.Min + Vector2.One) / 2 * window), UiCamera.ToCanvas((box.Max + Vector2.One) / 2 * window));
    }

    /// <summary>Lets the revive offer run out and taps through whatever stands before the results, such as the mission board and
    /// the level-up, until a card comes; it never sees a card over the offer nor the guide over a screen after the run.</summary>
    static GUIState ReachResults(Journey game)
    {
        ClickType[] onwards = [ClickType.MissionCompletionNextButton, ClickType.LevelUpCollect, ClickType.NeverRate];
        for (int step = 0; !Gui.missionNotificationPanel.ActiveSelf; step++)
        {
            Assert.True(step < 30 * Clock.StepsPerSecond, $"No card came after the run.\n{game.Describe()}");
            if (step % 30 == 29 && Array.Find(onwards, game.CanClick) is not ClickType.NONE and var next) game.Click(next);
            game.Step();
            if (Gui.guiState == GUIState.InGame) Assert.False(Card.ActiveInHierarchy, "The notice covers the revive offer.");
            else Assert.False(Bubble.ActiveInHierarchy, $"The guide covers the screen {Gui.guiState}.");
        }

        return Gui.guiState;
    }

    /// <summary>No button, ribbon, logo or big figure of the screen in front meets the card.</summary>
    static void AssertClearOfWhatIsRead(UiRect card) => AssertClearOf(card, [.. CanvasProbe.InFront().Where(place =>
        place.Piece is HitArea && ClearSpot.IsButton(place.Piece.Object) && place.Place.Width < UiCamera.Width
        || place.Piece is Sprite { SpriteName: "ribbon" or "logo" } or Label { FittedFontSize: >= ClearSpot.TitleLetters })]);

    static void AssertClearOf(UiRect card, List<CanvasPlace> marks) => Assert.All(marks, mark => Assert.True(card.Intersect(mark.Place).IsEmpty,
        $"The card at {card} covers {(mark.Piece as Label)?.PlainText ?? mark.Piece.Object.Name} at {mark.Place}."));

    static bool Within(Transform piece, string name) => Ancestors(piece).Any(part => part.Object.Name == name);

    static bool Within(Transform piece, Transform whole) => Ancestors(piece).Contains(whole);

    static IEnumerable<Transform> Ancestors(Transform piece)
    {
        for (var part = piece; part is not null; part = part.Parent) yield return part;
    }
}
