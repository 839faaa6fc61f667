/*
 * Plays the first run's lessons with real key presses and checks the arrow, the guide's advice and
 * the notices that compete with them. The tests follow the lessons through two signals:
 * TutorialTrigger.TriggerName tells which lesson is on, and MetresToObstacle tells when to press.
 * Hub.goBackinTutorial is up while the world runs back after a mistake. The lessons come in the
 * order Up, Down, Left, Right, End, and each must be passed before the next is waited for.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The lessons of the first run.</summary>
public sealed class TutorialTests
{
    /// <summary>One sweep of the arrow.</summary>
    const int ArrowLoopSteps = 48;

    /// <summary>Far more than the lessons take, with a notice or two to wait for at their end.</summary>
    const float PatienceSeconds = 180;

    static Sprite Arrow => InfiniteObjectGenerator.instance.TutorialArrow;

    [Fact]
    public void TheFirstRunTeachesFourMovesForgivesAMistakeAndIsNotRepeated()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        Assert.False(Arrow.Enabled);

        // No key is pressed, so he runs into the first lesson's obstacle. The distance is read as
        // the world starts back and again when it stops, and must have fallen by 28 to 34 metres.
        game.WaitUntil(() => Hub.goBackinTutorial);
        float hitAt = game.Distance;
        game.WaitUntil(() => !Hub.goBackinTutorial);
        Assert.Equal(31, hitAt - game.Distance, 3f);

        (string, int, Key)[] lessons = [("Up", 180, Key.Up), ("Down", 0, Key.Down), ("Left", 270, Key.Left), ("Right", 90, Key.Right)];
        foreach (var (lesson, roll, key) in lessons)
        {
            game.WaitUntil(() => TutorialTrigger.TriggerName.Contains(lesson));
            Assert.True(Arrow.Enabled);
            Assert.Equal(roll, Arrow.Transform.LocalEulerAngles.Z, 0.1f);

            // Half a second after the press the obstacle is behind him and no longer counted, so
            // the nearest one left must be over 20 m off. A failed lesson would also show as the
            // world running back.
            game.WaitUntil(() => MetresToObstacle() < 6).Press(key).Wait(0.5f);
            Assert.True(MetresToObstacle() > 20, $"The lesson {lesson} was failed.");
            Assert.False(Hub.goBackinTutorial, $"The lesson {lesson} was failed.");
        }

        game.WaitUntil(() => game.Shows("Tutorial Completed"));
        Assert.False(Arrow.Enabled);

        game.RunIntoNextObstacle().ToResults().Click(ClickType.Restart).Wait(1);
        Assert.False(Hub.showTutorial);
        // The restarted run must hold no lesson triggers at all, besides having the flag down.
        Assert.Empty(SceneObject.FindComponents<TutorialTrigger>());
    }

    [Fact]
    public void TheRightLessonFailedFromTheCentreLaneShowsTheArrowToTheRight()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        foreach (var (lesson, key) in new[] { ("Up", Key.Up), ("Down", Key.Down), ("Left", Key.Left) })
            game.WaitUntil(() => TutorialTrigger.TriggerName.Contains(lesson)).WaitUntil(() => MetresToObstacle() < 6).Press(key).Wait(0.5f);

        // The runner stays in the left lane into the lesson's obstacle, and steps into the centre lane as the world runs back.
        game.WaitUntil(() => TutorialTrigger.TriggerName.Contains("Right")).WaitUntil(() => Hub.goBackinTutorial).Press(Key.Right);
        // The extra step lets the arrow be read after the frame on which the world stopped running
        // back.
        game.WaitUntil(() => !Hub.goBackinTutorial).Step();

        Assert.Equal(SlotPosition.Center, Runner.getCurrentSlotPosition());
        // The clip and the angle are checked separately, since a playing clip alone does not prove
        // which way the arrow points.
        Assert.True(Arrow.Require<ClipPlayer>().IsPlaying("Anim_Arrow_Right"));
        Assert.Equal(90, Arrow.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void TheGuidesAdviceStaysUpUntilEachLessonsObstacle()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        foreach (var (lesson, key) in new[] { ("Up", Key.Up), ("Down", Key.Down), ("Left", Key.Left), ("Right", Key.Right) })
        {
            // The advice is read at the last moment before the key is due, so advice that fades
            // early fails here.
            game.WaitUntil(() => TutorialTrigger.TriggerName.Contains(lesson)).WaitUntil(() => MetresToObstacle() < 6);
            Assert.True(Gui.NPCCalloutPanel.ActiveSelf, $"The advice for {lesson} is gone.");
            game.Press(key).Wait(0.5f);
        }

        game.WaitUntil(() => game.Shows("Tutorial Completed")).Wait(2);
        Assert.True(game.Shows("Tutorial Completed"));
    }

    [Fact]
    public void AMissionDoneDuringALessonWaitsForTheAdviceAndThenKeepsClearOfTheArrow()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        var card = Gui.missionNotificationText.Transform.Parent!.Require<Sprite>();
        var bubble = Gui.NPCCalloutPanel.GetInChildren<Sprite>()!;
        var advice = Gui.NPCCalloutPanel.Require<NPCCalloutPanel>()._CalloutDescription;
        // The first mistake is let happen and run its course, so that the Up lesson is on afresh,
        // with its advice showing, before the notice is asked for.
        game.WaitUntil(() => Hub.goBackinTutorial).WaitUntil(() => !Hub.goBackinTutorial)
            .WaitUntil(() => TutorialTrigger.TriggerName.Contains("Up")).Wait(0.1f);
        string lesson = advice.Text;
        string done = MissionManager.instance.getMission(1).MissionDes_NonConcatinate!;
        int stepsSeen = 0;

        MissionManager.instance.ShowNotification(MissionManager.instance.getMission(1));
        // Watching for one whole sweep covers every position the arrow takes, not just the one at
        // which the notice was asked for.
        for (int step = 0; step < ArrowLoopSteps; step++) Watch();
        Assert.Equal(lesson, advice.Text);

        foreach (var (move, key) in new[] { ("Up", Key.Up), ("Down", Key.Down), ("Left", Key.Left), ("Right", Key.Right) })
        {
            while (!TutorialTrigger.TriggerName.Contains(move) || MetresToObstacle() >= 6) Watch();
            game.Press(key);
            for (int step = 0; step < Clock.StepsPerSecond / 2; step++) Watch();
        }
        while (!game.Shows("Tutorial Completed")) Watch(steer: true);
        Assert.True(Place(card).Min.Y > 0, "Once the lessons are over, the notice is back at the top.");
        while (stepsSeen == 0) Watch(steer: true);

        // Advances the game by one step, then checks the notice against the guide and the arrow.
        // It takes the place of game.Wait in this test, because a plain wait would skip the checks
        // on the steps between. With steer the game drives itself past obstacles; without it the
        // test has to press the keys.
        void Watch(bool steer = false)
        {
            Assert.True(Clock.Time < PatienceSeconds, $"The lessons did not end.\n{game.Describe()}");
            if (steer) game.DriveStep();
            else game.Step();
            if (!card.Object.ActiveInHierarchy) return;

            Assert.False(bubble.Object.ActiveInHierarchy, "The notice is up beside the guide.");
            if (Arrow.Enabled) Assert.True(Place(card).Intersect(Place(Arrow)).IsEmpty, "The notice covers the arrow.");
            // Counted only when the card is up and carries this mission's text, so another notice
            // does not pass for it.
            if (game.Shows(done)) stepsSeen++;
        }
    }

    [Fact]
    public void TheLessonsEndIsAnnouncedBeforeAMissionCardThatWaitsAndThatCardFollows()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        string done = MissionManager.instance.getMission(1).MissionDes_NonConcatinate!;
        foreach (var (lesson, key) in new[] { ("Up", Key.Up), ("Down", Key.Down), ("Left", Key.Left), ("Right", Key.Right) })
        {
            game.WaitUntil(() => TutorialTrigger.TriggerName.Contains(lesson));
            // Asked for during the last lesson, so the card is already waiting when the lessons
            // end and both messages want the screen.
            if (lesson == "Right") MissionManager.instance.ShowNotification(MissionManager.instance.getMission(1));
            game.WaitUntil(() => MetresToObstacle() < 6).Press(key).Wait(0.5f);
        }

        game.WaitUntil(() => TutorialTrigger.TriggerName.Contains("End"));
        Assert.InRange(game.SecondsUntil(() => game.Shows("Tutorial Completed")), 0, 4.1f);
        Assert.False(game.Shows(done));
        game.Autopilot.Steer(game.Host.Input);
        game.DriveUntil(() => game.Shows(done), seconds: 5.2f);
        Assert.False(game.Shows("Tutorial Completed"));
    }

    static UiRect Place(Widget piece) => piece.Bounds.Transformed(UiPose(piece.Transform));

    /// <summary>
    /// Keeps the x and y parts of the world matrix, with M41 and M42 as the shift, and drops depth,
    /// so that widgets at different depths can be compared as flat rectangles.
    /// </summary>
    static Matrix3x2 UiPose(Transform transform)
    {
        var world = transform.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>
    /// Distance along Z to the nearest real obstacle still ahead. Obstacles 4 m behind, 5 m ahead
    /// and 30 m ahead give 5. With none ahead it gives float.MaxValue, so a wait for under 6 goes
    /// on and a check for over 20 holds.
    /// </summary>
    static float MetresToObstacle() => SceneObject.FindComponents<ObstacleObject>()
        .Where(obstacle => obstacle.m_obstacletype != ObstacleObject.ObstacleType.NONE)
        .Select(obstacle => obstacle.Transform.Position.Z - Runner.Transform.Position.Z)
        .Where(metres => metres > 0).DefaultIfEmpty(float.MaxValue).Min();
}
