using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>A real run in which the runner touches nothing, so that only what a test stages happens to him.</summary>
static class StagedRun
{
    public const float CountdownSeconds = 3;

    public static DataManager Data => DataManager.instance;
    public static PowerUpManager PowerUps => PowerUpManager.instance;
    public static TopLeftPanel Meters => TopLeftPanel.instance;

    public static Journey Begin(string? settings = null, Action? atMenu = null)
    {
        var game = Regular(settings: settings);
        atMenu?.Invoke();
        return game.Untouchable().StartRun();
    }

    public static Journey Untouchable(this Journey game)
    {
        Runner.Require<CapsuleCollider>().Enabled = false;
        return game;
    }

    /// <summary>
    /// Reports a hit on an obstacle whose centre is at <paramref name="offset"/> from the runner, which does what the row of the
    /// template of that name says, or nothing special where there is none.
    /// </summary>
    public static Journey Hit(this Journey game, string name = "OBS_Big_Barricade", Vector3? offset = null)
    {
        var holder = new SceneObject(name).Hidden();
        var obstacle = holder.Add(new ObstacleObject { m_obstacletype = ObstacleObject.ObstacleType.JUMP_ONLY, Traits = RowOf(name) });
        holder.Transform.Position = Runner.Transform.Position + (offset ?? Vector3.Forward);
        Hub.obstacleCollision(obstacle, Runner.Transform.Position);
        return game;
    }

    /// <summary>What the game's template of that name does, for a stand-in of it; plain where there is no such template.</summary>
    public static ObstacleTraits RowOf(string name) =>
        Array.Find(InfiniteObjectManager.instance.obstacles, template => template.Name == name)?.Traits ?? ObstacleTraits.Plain;

    /// <summary>Waits out any protection, and crashes into the revive offer.</summary>
    public static Journey Crash(this Journey game) =>
        game.WaitUntil(() => !Runner.blinkPlayer && PowerUps.activePowerUp != PowerUpTypes.Revive).Hit().RunIntoNextObstacle();

    public static Journey With(this Journey game, PowerUpTypes powerUp)
    {
        Hub.activatePowerUp(powerUp, true);
        return game;
    }

    /// <summary>The lane that an arrow key leads to: -1, 0 or 1.</summary>
    public static int LaneAfter(this Journey game, Key key)
    {
        game.Press(key);
        return Runner.currentSlotPosition;
    }

    public static Journey Pause(this Journey game) => game.Click(ClickType.Pause);

    public static Journey Resume(this Journey game) => game.Click(ClickType.Resume).WaitUntil(() => !Hub._gamePaused);

    public static Journey Abandon(this Journey game) =>
        game.Pause().Click(ClickType.MainMenuPopUp).Click(ClickType.MainMenuRestart).BackAtMenu();

    /// <summary>Waits for the menu, and declines the log-in gift that greets the first return to it.</summary>
    public static Journey BackAtMenu(this Journey game)
    {
        game.Wait(1);
        return Gui.FaceBookLoginGiftPopUp.ActiveSelf ? game.Press(Key.Escape) : game;
    }

    public static Journey Focus(this Journey game, bool focused)
    {
        game.Host.SetFocus(focused);
        return game.Wait(0.5f);
    }

    public static float SecondsUntil(this Journey game, Func<bool> condition)
    {
        float start = Clock.Time;
        game.WaitUntil(condition, seconds: 60);
        return Clock.Time - start;
    }

    /// <summary>Metres a second, over the next quarter of a second.</summary>
    public static float Speed(this Journey game)
    {
        float start = game.Distance;
        return (game.Wait(0.25f).Distance - start) * 4;
    }

    public static bool IsMoving(this Journey game) => game.Speed() > 0;
}
