namespace Torvik.Game.World;

// Dressing a platform: the layout's obstacles and coins, and the pickups whose distance windows are due.
public sealed partial class InfiniteObjectGenerator
{
    const int Nothing = -1;
    const int PotTemplate = 0;
    const int SweetTemplate = 1;

    /// <summary>No power-up is placed with the boss portal this many metres ahead or fewer: the portal would end it.</summary>
    const float PortalClearance = 336;

    /// <summary>Earlier kinds get the first pick of a platform's free spots.</summary>
    static readonly ObjectType[] SpawnOrder =
    [
        ObjectType.Obstacle, ObjectType.Coin, ObjectType.Word, ObjectType.FestivalItem, ObjectType.PowerUp, ObjectType.Collectible,
    ];

    public readonly RangedSpawnData powerUpsRange = new();
    public readonly RangedSpawnData wordsRange = new();
    public readonly RangedSpawnData collectibleRange = new();
    public readonly RangedSpawnData festivalItemRange = new();
    public readonly RangedSpawnData portalRange = new();

    /// <summary>Whether a pickup that starts a flight lies ahead.</summary>
    public bool JetpackFound;

    /// <summary>In the order of the level design's list.</summary>
    RangedSpawnData[] Windows => [powerUpsRange, wordsRange, collectibleRange, festivalItemRange, portalRange];

    /// <summary>Places what a platform is to get of one kind.</summary>
    public void SpawnCollidable(
        ObjectType objectType, Vector3 position, Vector3 direction, PlatformObject platform, bool activateImmediately)
    {
        var layout = platform.platformData ?? EmptyLayout;
        int count = objectType switch
        {
            ObjectType.Obstacle => layout.obstacles.Count,
            ObjectType.Coin => layout.coinGroups.Count,
            _ => 1,
        };
        for (int i = 0; i < count; i++)
        {
            int template = ChooseTemplate(objectType, layout, i);
            if (template == Nothing) continue;

            var item = (CollidableObject)infiniteObjectManager.objectFromPool(template, objectType);
            item.orient(platform, position, Quaternion.LookRotation(direction));
            TrackwrightUtility.ActiveRecursively(item.Transform, true);
            if (objectType == ObjectType.Word) ShowNextLetter(item);
            item.Transform.LocalPosition = objectType switch
            {
                ObjectType.Obstacle => layout.obstaclePositions[i],
                ObjectType.Coin => layout.coinGroupPositions[i],
                _ => layout.TakeRandomSpot(),
            };

            if (objectType != ObjectType.Obstacle && activateImmediately) item.activate();
            if (StartsFlight(objectType, template)) PrepareFlight();
        }
    }

    /// <summary>Whether a window is due, drawing its target if it has none. It stays due until its milestone is updated.</summary>
    public bool CalculateDistanceLogic(RangedSpawnData window)
    {
        window.min = Math.Min(window.min, window.max);
        if (window.target == RangedSpawnData.NotDrawn)
        {
            window.target = CurrentMovingDistance + (window.min == window.max ? window.min : Rng.Range(window.min, window.max));
        }
        return CurrentMovingDistance > window.target;
    }

    /// <summary>Whether the next boss portal is known to be far enough away for a power-up.</summary>
    public bool PortalDistanceCheck() =>
        portalRange.target != RangedSpawnData.NotDrawn && portalRange.target - CurrentMovingDistance > PortalClearance;

    void CopyWindows()
    {
        foreach (var (index, window) in Windows.Index()) window.Copy(levelEditorHelper.levelDesign.rangedSpawnDatas[index]);
    }

    int ChooseTemplate(ObjectType kind, PlatformData layout, int entry) => kind switch
    {
        ObjectType.Obstacle => DrawObstacle(layout.obstacles[entry]),
        ObjectType.Coin => layout.coinGroups[entry],
        ObjectType.PowerUp when Spend(powerUpsRange, layout, allowed: PortalDistanceCheck()) => Draw(infiniteObjectManager.powerUpsIndices),
        ObjectType.Collectible when Spend(collectibleRange, layout) => Draw(infiniteObjectManager.collectibleIndices),
        ObjectType.Word when Spend(wordsRange, layout) && IsLetterWanted() => LetterTemplate,
        ObjectType.FestivalItem when Spend(festivalItemRange, layout) => GameManager.instance.activeFestival switch
        {
            Festival.Janmasthami => PotTemplate,
            Festival.Ganesha => SweetTemplate,
            _ => Nothing,
        },
        _ => Nothing,
    };

    /// <summary>Uses a window up if it is due and the platform has a free spot.</summary>
    bool Spend(RangedSpawnData window, PlatformData layout, bool allowed = true)
    {
        if (!CalculateDistanceLogic(window) || layout.spawnablePositionsAvailable.Count == 0 || !allowed) return false;
        window.UpdateMilestone();
        return true;
    }

    int Draw(ShuffleData bag) => bag.collection[infiniteObjectManager.GetNextShuffledElement(bag)];

    int DrawObstacle(int templateOrGroup) => levelEditorHelper.levelDesign.FindGroup(templateOrGroup) is { } group
        ? group.obstacles[Rng.Range(0, group.obstacles.Count)]
        : templateOrGroup;

    bool StartsFlight(ObjectType kind, int template)
    {
        if (kind == ObjectType.PowerUp) return template == infiniteObjectManager.GetPowerUpIndex(PowerUpTypes.JetPack);
        if (kind != ObjectType.FestivalItem || template != PotTemplate) return false;
        int pots = GameManager.instance.festivalsConfig.data.matkiData.collectionTarget;
        return pots > 0 && GameManager.instance.maktiCollected % pots == pots - 1;
    }

    void PrepareFlight()
    {
        JetpackFound = true;
        var player = PlayerController.instance;
        player.currentFlyingSpeed = player.flyingSpeed;
    }
}
