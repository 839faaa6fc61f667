namespace Torvik.Game.Actors;

/// <summary>
/// Keeps a villain runner at a distance ahead of the player, picks his lane on each platform and stops him for taunts.
/// He is neither the boss nor the chaser, and no scene has him. His object also carries an <see cref="AICharacterController"/>.
/// </summary>
public sealed class VillainAIController : Component
{
    /// <summary>What a platform holds in one lane.</summary>
    public sealed class SlotAndEntry
    {
        public int slot;
        public bool entry = true;
        public int ObstacleCount;
    }

    // Metres ahead of the player.
    const float SafeDistance = 15, FarDistance = 60, InvisibleDistance = 300;

    // Seconds.
    const float EntranceDelay = 1.5f, GetAwayTime = 2, VanishTime = 6, TauntRunUp = 4, TauntTime = 2, TurnTime = 0.3f;

    /// <summary>The last position of a platform's second row; a wall further on does not bar a lane.</summary>
    const int LastNearPosition = 6;

    static readonly int platformLayer = LayerMask.Of(Layers.Platform, Layers.PlatformJump, Layers.Floor);

    /// <summary>He stands on the track, and so comes towards the player.</summary>
    public static bool IsVillainStanding;

    /// <summary>How far the present change of distance has come, from 0 to 1.</summary>
    public static float t;

    public required Vector3 spawnPosition, spawnRotation;

    /// <summary>The metres ahead of the player that he is making for.</summary>
    public required float visibleDistance;

    public PlatformObject? CurrentPlatform, NextPlatform;
    public List<SlotAndEntry> slotwhereyoucango = [];
    public float currentdistance, prev_distance;
    public float transit_time = 0.5f;
    public float PlayerVillainDistance;
    public int TotalWickedAnimationDone;
    public bool isdoingwickedanimation;

    AICharacterController charactercontroller = null!;

    /// <summary>Null until <see cref="startGame"/>; he keeps no distance before it.</summary>
    Transform? playerTransform;

    protected override void OnCreate()
    {
        Transform.Position = spawnPosition;
        Transform.EulerAngles = spawnRotation;
        currentdistance = prev_distance = visibleDistance;
        charactercontroller = Require<AICharacterController>();
    }

    protected override void OnDestroy() => GameManager.instance.onPauseGame -= gamePaused;

    public void startGame()
    {
        playerTransform = PlayerController.instance.Transform;
        GameManager.instance.onPauseGame -= gamePaused;
        GameManager.instance.onPauseGame += gamePaused;
    }

    public void gamePaused(bool paused) => Enabled = !paused;

    public IEnumerator<Wait> EnableVillain()
    {
        yield return Wait.Seconds(EntranceDelay);
        foreach (var prop in GameManager.instance.m_NarationOmbhara) prop.SetActive(false);
        if (!DataManager.instance.getTutorialState())
        {
            KeepFarDistance(GetAwayTime);
            yield break;
        }

        KeepInvisibleDistance(VanishTime);
        yield return Wait.Seconds(VanishTime);
        charactercontroller.StartWickedAnimation(true);
    }

    public void ResetOnPlayStart()
    {
        foreach (var prop in GameManager.instance.m_NarationOmbhara) prop.SetActive(true);
        Transform.Position = spawnPosition;
        ResetVar(true);
        isdoingwickedanimation = false;
        TotalWickedAnimationDone = DataManager.instance.getTutorialState() ? 1 : 0;
        charactercontroller.TurnFront();
    }

    public void StartInGameWickedAnimation()
    {
        isdoingwickedanimation = true;
        TotalWickedAnimationDone++;
        KeepFarDistance(TauntRunUp);
        StartRoutine(Taunt());
    }

    public void KeepSafeDistance(float time) => ChangeDistance(currentdistance, SafeDistance, time);

    public void KeepFarDistance(float time) => ChangeDistance(MeasureDistance(), FarDistance, time);

    public void KeepInvisibleDistance(float time) => ChangeDistance(prev_distance, InvisibleDistance, time);

    public void ResetVar(bool recalculatedistance)
    {
        t = 0;
        if (recalculatedistance) currentdistance = MeasureDistance();
        visibleDistance = prev_distance = currentdistance;
    }

    /// <summary>His own lane if it is empty, an empty one beside it, his own if it is open, the nearest open one, or his own.</summary>
    public static int ChooseLane(List<SlotAndEntry> lanes, int own)
    {
        var choice = lanes.Find(lane => lane.slot == own && lane.ObstacleCount == 0)
            ?? lanes.Find(lane => IsBeside(lane) && lane.ObstacleCount == 0)
            ?? lanes.Find(lane => lane.slot == own && lane.entry)
            ?? lanes.Find(lane => IsBeside(lane) && lane.entry)
            ?? lanes.Find(lane => lane.entry);
        return choice?.slot ?? own;

        bool IsBeside(SlotAndEntry lane) => Math.Abs(lane.slot - own) == 1;
    }

    protected override void OnUpdate()
    {
        FollowPlatforms();
        if (playerTransform.IsAlive() && currentdistance != visibleDistance) StepDistance(playerTransform);
        if (IsVillainStanding) Transform.Position -= InfiniteObjectGenerator.instance.delta;
        PlayerVillainDistance = MeasureDistance();
    }

    float MeasureDistance() =>
        playerTransform.IsAlive() ? Vector3.Distance(Transform.Position, playerTransform.Position) : currentdistance;

    void ChangeDistance(float from, float to, float seconds) =>
        (t, currentdistance, prev_distance, visibleDistance, transit_time) = (0, from, from, to, seconds);

    void StepDistance(Transform player)
    {
        t += Clock.Delta / transit_time;
        currentdistance = t >= 1 ? visibleDistance : Maths.Lerp(prev_distance, visibleDistance, t);
        if (t >= 1) ResetVar(false);
        Transform.Position = Transform.Position.WithZ(player.TransformPoint(Vector3.Forward * currentdistance).Z);
    }

    // Each piece of track is the parent of the one before it.
    void FollowPlatforms()
    {
        bool overTrack = Casts.Ray(Transform.Position + Vector3.Up, -Transform.Up, out var ground, mask: platformLayer);
        CurrentPlatform = overTrack ? ground.Collider.Get<PlatformObject>() : null;
        if (CurrentPlatform is null) return;

        if (CurrentPlatform == NextPlatform) PlanLane(CurrentPlatform);
        NextPlatform = CurrentPlatform.Transform.Parent?.Get<PlatformObject>();
    }

    void PlanLane(PlatformObject platform)
    {
        slotwhereyoucango = [new() { slot = -1 }, new() { slot = 0 }, new() { slot = 1 }];
        foreach (var obstacle in platform.m_ObstacledataList.Select(data => data.m_obstacle))
        {
            if (obstacle is { m_obstacletype: ObstacleObject.ObstacleType.MUST_AVOID, PositionIndex: >= 1 and <= LastNearPosition })
            {
                slotwhereyoucango[GameManager.instance.PositionIndexToSlot(obstacle.PositionIndex) + 1].entry = false;
            }

            slotwhereyoucango.Find(lane => lane.slot == obstacle.currentslot)?.ObstacleCount += 1;
        }

        charactercontroller.changeSlots(ChooseLane(slotwhereyoucango, charactercontroller.getCurrentSlotPosition()));
    }

    IEnumerator<Wait> Taunt()
    {
        yield return Wait.Seconds(transit_time);
        bool isHeard = AudioManager._playSound && !PlayerController.instance.ActivateWings;
        if (isHeard) AudioManager.instance.playSoundEffect(SoundEffects.Taunt);
        charactercontroller.StartWickedAnimation(true);
        yield return Wait.Seconds(TauntTime);

        charactercontroller.TurnFront();
        yield return Wait.Seconds(TurnTime);

        isdoingwickedanimation = false;
        ResetVar(true);
        KeepFarDistance(GetAwayTime);
    }
}
