namespace Torvik.Content;

/// <summary>The ground, the scenery and the opening stretch. The scenery draws the road, whose paint changes with the district.</summary>
public static class StreetTemplates
{
    const float Length = Streets.PieceLength;

    /// <summary>The generator lays scenery this far short of its platform.</summary>
    const float SceneryLag = 0.1f;

    static readonly float[] OpeningCentres = [-Length / 2, Length / 2, 3 * Length / 2];

    /// <summary>The arena's index among the scenes, after the town's pieces.</summary>
    public static int Arena => Streets.Pieces.Count;

    /// <summary>The generator lays only the second.</summary>
    public static PlatformObject[] Platforms() => [Platform("OpeningRoad"), Platform("StraightRoad")];

    public static ScenePiece[] Scenes(bool festive)
    {
        var arena = SceneObject.Template("Arena").WithMesh(Streets.ArenaRoad);
        Streets.AddArenaScenery(arena);
        return
        [
            .. Streets.Pieces.Select(piece => Town(SceneObject.Template(piece.Name), piece, festive)),
            arena.Pooled(new ScenePiece { overrideSize = Size }),
        ];
    }

    /// <summary>Three empty pieces around the runner, each hanging under the next, and a history that continues them.</summary>
    public static InfiniteObjectPersistence Opening()
    {
        var root = SceneObject.Template("StartupObjects");
        var record = root.Add<InfiniteObjectPersistence>();
        (record.topSceneObjectSpawned[0], record.bottomSceneObjectSpawned[0]) =
            Chain(root.AddChild("Scene"), -SceneryLag, (piece, i) => Town(piece, Streets.Pieces[i], festive: false));
        (record.topPlatformObjectSpawned[0], record.bottomPlatformObjectSpawned[0]) =
            Chain(root.AddChild("Platforms"), 0, (piece, _) => Ground(piece));
        record.lastLocalIndex[(int)ObjectType.Platform] = 1;
        return record;
    }

    static Vector3 Size => new(Streets.RoadWidth, 0, Length);

    static PlatformObject Platform(string name)
    {
        var root = SceneObject.Template(name);
        root.Transform.Position = Vector3.Up * TrackTemplate.RoadLevel;
        return Ground(root);
    }

    // Slabs overlap a little, so that a ray finds no crack between two.
    static PlatformObject Ground(SceneObject root) =>
        root.WithGround(Streets.RoadWidth, Length + 0.2f, 1).Pooled(new PlatformObject { overrideSize = Size });

    static ScenePiece Town(SceneObject root, StreetPiece piece, bool festive)
    {
        piece.AddTo(root.WithMesh(Streets.Road(piece.District)), festive);
        if (festive && piece.District == District.Bazaar) root.AddChild("Drummers").Add<SoundTriggerController>();
        var pots = StreetDressing.AddPots(root);
        pots.SetActive(false);
        var flags = StreetDressing.AddFlags(root);
        return root.Pooled(new ScenePiece { overrideSize = Size, flags = [flags], janmashtamiDecorations = [pots] });
    }

    static (InfiniteObject Newest, InfiniteObject Oldest) Chain(
        SceneObject holder, float shift, Func<SceneObject, int, InfiniteObject> fill)
    {
        var pieces = new List<InfiniteObject>();
        for (int i = OpeningCentres.Length - 1; i >= 0; i--)
        {
            holder = holder.AddChild($"Opening{i}");
            holder.Transform.Position = new(0, TrackTemplate.RoadLevel, OpeningCentres[i] + shift);
            pieces.Add(fill(holder, i));
        }

        return (pieces[0], pieces[^1]);
    }
}
