/*
 * Plays boss fights in a simulated game that each test opens, drives and disposes. All but the
 * head start test go straight to the arena with IntoArena, then step until a condition on the
 * boss, the runner or Hub holds. The checks read the game's own singletons, so their order follows
 * the fight: hits, finishing move, death, way out. Several tests end by playing a fight to its
 * close, which shows that what came before left nothing to block it.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Whole fights, from the gate to the way out.</summary>
public sealed class BossFightTests
{
    static bool InArenaView => CameraController.instance.specialCamera.Enabled;

    /// <summary>
    /// Follows the boss's health from fight to fight: it starts at 3, stands at 4 once the first is
    /// won, and at 5 after the second.
    /// </summary>
    [Fact]
    public void AWonFightPaysItsRewardAndTheNextBossIsTougher()
    {
        using var game = Regular().StartRun().IntoArena();
        Assert.True(InArenaView);
        Assert.True(Boss.Transform.LocalScale.X > 1);
        Assert.Equal(3, Boss.health);

        // One hit of three takes health from 3 to 2, so the bar must show 1/3. It is read 1.2
        // seconds after the hit.
        game.DriveUntil(() => Boss.currentHealth == 2, seconds: 15).Drive(1.2f);
        Assert.Equal(1 / 3f, TopLeftPanel.instance.pounceFillBar.Value, 0.01f);

        // The slowed world marks the finishing move. From then on no shot may lie ahead of the
        // runner, which is at a greater Z.
        game.DriveUntil(() => Runner.slowDownWorld, seconds: 30);
        Assert.DoesNotContain(Shots, shot => shot.Transform.Position.Z > Runner.Transform.Position.Z);
        // Read before the boss dies, so that the difference holds his reward of 1000, with room
        // for 20 coins more.
        int coins = Journey.Record.getLevelCoins();
        game.DriveUntil(() => Boss.activeState == AIStates.Dead, seconds: 8);
        Assert.InRange(Journey.Record.getLevelCoins() - coins, 1000, 1020);

        game.DriveUntil(() => !Hub.isBossFightActive, seconds: 25);
        Assert.False(InArenaView);
        Assert.False(Hub.bDisableControlsAfterCollision);
        Assert.False(Runner.slowDownWorld);
        Assert.Equal((Vector3.One, 4), (Boss.Transform.LocalScale, Boss.currentHealth));

        game.IntoArena().DriveUntil(() => !Hub.isBossFightActive, seconds: 90);
        Assert.Equal((2, 5), (Hub.bossFightCount, Boss.health));
    }

    [Fact]
    public void TheLongestMegaHeadStartEndsWellBeforeTheEarliestGate()
    {
        using var game = Regular();
        // The tuple copies references, so the changes made to portal below reach the generator
        // itself.
        var (gear, portal) = (SpecialPowerUpManager.instance, InfiniteObjectGenerator.instance.portalRange);
        // Index keeps each item's place in the list, because Equip takes that place and not the
        // item.
        var longest = gear.specialPowerUpData.data.ItemsOf(SpecialPowerUpTypes.MegaHeadStart).Index()
            .MaxBy(each => each.Item.upgradeDuration[^1]);
        longest.Item.currentLevel = longest.Item.TopLevel();
        gear.Equip(SpecialPowerUpTypes.MegaHeadStart, longest.Index);
        Journey.Record.UpdateMegaHeadStartCount(1);
        // With max lowered to min, the gate comes at the earliest distance the game allows.
        portal.max = portal.min;
        Hub.godMode = true;

        // The extra second lets the head start run out before the landing distance is read.
        game.StartRun().Drive(2).Click(ClickType.ActivateMegaHeadStart).Drive(longest.Item.upgradeDuration[^1] + 1);
        float landed = game.Distance;
        Assert.True(landed > 1000, $"It carried only {landed} m.");
        // The margin counts from the landing: after one at 1200 m the fight must begin between
        // 1500 and 2000 m.
        Assert.InRange(game.DriveUntil(() => Hub.isBossFightActive).Distance, landed + 300, 2000);
    }

    [Theory]
    [InlineData(EnemyAIType.Ombara, false)]
    [InlineData(EnemyAIType.Tarbo, true)]
    public void TheOtherBossesShotsFlyLevelOrFallAndAGreenOneComesBack(EnemyAIType kind, bool falls)
    {
        using var game = Regular().StartRun().IntoArena().DriveUntil(() => Shots.Any(IsGreen));
        Hub.godMode = true;
        var shot = Shots.First(IsGreen);
        // Only the shot is given the other boss's kind; the boss in the arena stays as he is.
        shot.linkedEnemy = kind;
        var start = shot.Transform.Position;

        // One step after entering Forward, the shot has moved, so its height and depth can be
        // compared with the start.
        game.WaitUntil(() => shot.state == EnemyProjectile.EnemyProjectileStates.Forward).Step();
        Assert.Equal(Vector3.One, shot.Transform.LocalScale);
        Assert.Equal(falls, shot.Transform.Position.Y < start.Y);
        Assert.True(shot.Transform.Position.Z < start.Z);

        // Into the runner's path, whichever lane and height it had.
        shot.Transform.Position = Runner.Transform.Position + new Vector3(0, 0.5f, 1.5f);
        // Health can fall here only if the shot turns back and reaches the boss, after which it
        // must be inactive.
        game.WaitUntil(() => Boss.currentHealth < Boss.health, seconds: 1.5f);
        Assert.False(shot.Object.ActiveInHierarchy);

        static bool IsGreen(EnemyProjectile shot) => shot.projectileType == EnemyAttackTypes.Green;
    }

    [Fact]
    public void TwoRedShotsLoseTheFightAndARestartLeavesNothingOfIt()
    {
        using var game = Regular().StartRun().IntoArena().Drive(2);
        // The first hit only brings the chaser into view, and the run goes on; the next one ends
        // it.
        Runner.changeSlots((int)SlotPosition.Left, false);
        game.WaitUntil(ChaseController.instance.isVisible);
        Assert.True(Hub.gameActive);

        game.RunIntoNextObstacle();
        Assert.StartsWith("Shot_", Hub.obstacleName);
        // Shots must still exist here, or finding none after the restart would prove nothing.
        Assert.NotEmpty(Shots);

        game.ToResults().Click(ClickType.Restart).Drive(1);
        Assert.Empty(Shots);
        Assert.False(InArenaView);
        Assert.False(Hub.isBossFightActive);
        Assert.False(TopLeftPanel.instance.pounceFillBar.Object.ActiveInHierarchy);
        Assert.Equal((Vector3.One, AIStates.RunFar, 3), (Boss.Transform.LocalScale, Boss.activeState, Boss.currentHealth));

        game.IntoArena().DriveUntil(() => !Hub.isBossFightActive, seconds: 90);
    }

    [Fact]
    public void ARevivedRunnerFightsOnToTheEnd()
    {
        using var game = Regular().StartRun().IntoArena().DriveUntil(() => Boss.currentHealth == 2);
        Runner.changeSlots((int)SlotPosition.Center, false);
        game.RunIntoNextObstacle();
        // Taken after the fatal hit, so that the comparison covers the revival alone.
        int health = Boss.currentHealth;
        game.Click(ClickType.Revive).WaitUntil(() => Hub.gameActive, seconds: 5);
        Assert.True(InArenaView);
        Assert.Equal(health, Boss.currentHealth);

        game.DriveUntil(() => !Hub.isBossFightActive, seconds: 90);
    }

    [Fact]
    public void APauseFreezesTheBossHisShotsAndHisEffects()
    {
        using var game = Regular().StartRun().IntoArena().DriveUntil(() => Shots.Length > 0).Drive(0.2f);
        game.Click(ClickType.Pause);
        var frozen = Moving();
        game.Wait(4);
        Assert.Equal(frozen, Moving());

        game.Click(ClickType.Resume).DriveUntil(() => !Hub.isBossFightActive, seconds: 90);

        // Builds a new array of copied values at each call, so the first snapshot cannot follow
        // the game. A shot that appears or vanishes changes its length and fails the comparison
        // too.
        static object[] Moving() =>
        [
            .. Shots.Select(shot => shot.Transform.Position),
            .. Boss.Object.SelfAndDescendants().Select(part => part.Transform.WorldMatrix),
            .. Boss.Object.GetAllInChildren<Particles>().Select(spray => spray.IsPlaying),
        ];
    }

    [Fact]
    public void QuittingDuringTheFinishingMoveDoesNotSpoilTheNextFight()
    {
        using var game = Regular().StartRun().IntoArena().DriveUntil(() => Runner.slowDownWorld);
        Hub.pauseGame(true, true, false);
        Hub.restartGame(true);
        // Four seconds give anything left over from the broken-off move time to show itself.
        // Health stays 3, since the fight was not won.
        game.Drive(4);
        Assert.Equal((AIStates.RunFar, 3), (Boss.activeState, Boss.health));

        game.IntoArena().DriveUntil(() => !Hub.isBossFightActive, seconds: 90);
    }
}
