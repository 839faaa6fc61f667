using static Torvik.Content.ConjurorModel;

namespace Torvik.Content;

/// <summary>The villain as the scene's boss, with his effects.</summary>
public static class BossRig
{
    /// <summary>His shots arc down onto the middle of their lanes.</summary>
    public const EnemyAIType Kind = EnemyAIType.Quillo;

    /// <summary>The world height at which shots appear.</summary>
    public const float ShotHeight = 2.6f;

    const float BattleScale = 2.1f;
    const float ChestHeight = 1.6f;

    public static void Add(GameSet set)
    {
        var boss = set.Scene.Add("Boss");
        (boss.Layer, boss.Tag) = (Layers.AI, "AI");
        boss.Transform.Position = new Vector3(0, TrackTemplate.RoadLevel + 0.01f, MenuSet.GetawayZ);
        boss.Add(new Body());
        boss.Add(new CapsuleCollider { Radius = 0.3f, Center = Vector3.Up });

        var figure = boss.AddChild("Figure");
        figure.Add(new BlobShadow { Size = new(1.4f, 1.4f) });
        AddClipEffects(figure, ConjurorModel.AddTo(figure));

        boss.Add(new AIAnimationController { animator = boss.Add(new Animator(ConjurorClips.Boss)) });
        boss.Add(new AIMotor { jumpHeight = 6.5f, nearPoint = 19 });
        boss.Add(Effects(boss));
        set.Game.enemy = boss.Add(new AIBrain
        {
            enemyType = Kind,
            health = 3,
            internalMesh = figure,
            resetPosition = boss.Transform.Position,
            bossfightScale = BattleScale,
            dishesHeight = ShotHeight,
        });
    }

    /// <summary>What his clips switch on.</summary>
    static void AddClipEffects(SceneObject figure, Skeleton bones)
    {
        var loot = Magic.Coins(90, 9);
        (loot.WorldSpace, loot.Rate, loot.Spread) = (true, 70, 80);
        Magic.Effect(figure, "Spilt loot", Vector3.Up * ChestHeight, loot);

        // The blow stays where it was struck while he flies off.
        Particles[] blow = [Magic.Flash(Color.White, 5), Magic.Shockwave(Pale, 6), Magic.Shockwave(Pink, 4), Magic.Stars(40, 9, Pale, Gold, Gem)];
        foreach (var spray in blow) spray.WorldSpace = true;
        Magic.Effect(figure, "Knockout", Vector3.Up, blow);

        Magic.Effect(bones.Hips, "Stardust", Vector3.Down, Magic.Twinkle(40, new(0.8f, 0.1f, 0.8f), Pink, Pale));
    }

    static EnemyVFXManager Effects(SceneObject boss)
    {
        var chest = Vector3.Up * ChestHeight;
        var inFront = chest + Vector3.Back * 0.4f;
        return new EnemyVFXManager
        {
            hitEffect = Magic.Effect(boss, "Hit", inFront,
                Magic.Flash(Color.White, 4), Magic.Shockwave(Color.Hex("#8BFF70"), 5), Magic.Stars(18, 7, Pale, Gold), Magic.Coins(22, 5)),
            leviationEffect = Magic.Effect(boss, "Levitation", Vector3.Up * 0.2f, Magic.Twinkle(30, new(1.4f, 0.2f, 0.6f), Pink, Gem, Pale)),
            reviveEffect = Magic.Effect(boss, "Revival", Vector3.Up, Magic.Smoke(1.8f, Violet, Pink), Magic.Stars(12, 6, Pale)),
            bossfightAttachments = [BattleAura.AddTo(boss, chest)],
            projectileSpawnEffects = [Muzzle(-1), Muzzle(0), Muzzle(1)],
            particleSystems = boss.GetAllInChildren<Particles>(includeInactive: true),
        };

        SceneObject Muzzle(int lane) => Magic.Effect(boss, "Muzzle", new Vector3(lane, ShotHeight - TrackTemplate.RoadLevel, -1) / BattleScale,
            Magic.Flash(Pink, 1.4f), Magic.Shockwave(Pale, 1.3f));
    }
}
