namespace Torvik.Workshop;

/// <summary>What must hold of the authored level design.</summary>
static class LevelChecks
{
    public static IEnumerable<string> BrokenReferences()
    {
        var authored = LevelAuthoring.Compile();
        var faults = new LevelDesignLimits(authored.levelDesign, authored.infiniteObjectManager, layout => Drawn(layout).DrawnAt).Faults();
        if (!authored.BlockerNodeCheck()) return faults;

        // The arena's exit and the tutorial get their exits during a run.
        var design = authored.levelDesign;
        var dead = design.platformCanvasData.nodes
            .Where(node => node.nodetype is not (PlatformNodeType.PortalExit or PlatformNodeType.FTUE) && node.IsBlocker())
            .Select(node => $"Node {node.name} of the route has no exit.")
            .Concat(design.ombaraCanvasData.nodes.Where(node => node.IsBlocker()).Select(node => $"Boss node {node.name} has no exit."));
        return faults.Concat(dead);
    }

    public static IEnumerable<string> UnusedLayouts()
    {
        var design = LevelAuthoring.Compile().levelDesign;
        var used = design.platformCanvasData.nodes.SelectMany(node => node.platforms).ToHashSet();
        return design.platformDatas.Where((_, index) => !used.Contains(index))
            .Select(layout => $"{Drawn(layout).DrawnAt}: no node of the route has it.");
    }

    /// <summary>A car stops for good at whatever it touches, and would then stand where no search for a way expects it.</summary>
    public static IEnumerable<string> BlockedCars()
    {
        const float Margin = 4;
        int car = ObstacleTemplates.EntryFor(ObstacleRole.OncomingCar);
        return
            from layout in LevelAuthoring.Compile().levelDesign.platformDatas
            from start in layout.obstaclePositions.Where((_, index) => layout.obstacles[index] == car)
            where start.Z + Margin > Streets.PieceLength / 2 || layout.obstaclePositions.Any(other => other != start && other.X == start.X
                && other.Z < start.Z + Margin && other.Z > start.Z - ObstacleTemplates.OncomingRunUp - Trucks.RoofLength - Margin)
            select $"{Drawn(layout).At(start - Vector3.Forward * ObstacleTemplates.OncomingRunUp)}: the oncoming car has no clear road before it.";
    }

    public static IEnumerable<string> Impassable()
    {
        var authored = LevelAuthoring.Compile();
        var layouts = authored.levelDesign.platformDatas;
        var search = new Passability(authored.levelDesign, authored.infiniteObjectManager.obstacles);

        // A layout is met with a run-up; what lies before that is the business of the join.
        var runUp = new PlatformData { name = "a clear road" };
        var joins = Joins(authored.levelDesign.platformCanvasData).Distinct();
        var courses = layouts.Select(layout => new[] { runUp, layout })
            .Concat(joins.Select(join => new[] { runUp, layouts[join.From], layouts[join.To] }));
        return
            from course in courses
            from speed in new[] { Passability.SlowestSpeed, Passability.TopSpeed }
            where !search.CanPass(speed, course)
            select $"{string.Join(", then ", course.Skip(1).Select(layout => Drawn(layout).DrawnAt))}: no way through at {speed} m/s.";
    }

    // The picture of a layout, for the sheet and line where it is drawn.
    static LayoutPicture Drawn(PlatformData layout) => Route.Pictures.Single(picture => picture.Name == layout.name);

    /// <summary>Within each node, along each exit, and the jumps that the tutorial and the portal make.</summary>
    static IEnumerable<(int From, int To)> Joins(PlatformCanvasData graph) => graph.nodes.SelectMany(node =>
    {
        var next = node.nodetype switch
        {
            PlatformNodeType.FTUE => graph.startNodeIndices,
            PlatformNodeType.PortalExit => graph.nodes.SelectMany(other => other.forwardExitNodes),
            _ => node.forwardExitNodes.Concat(node.reversedExitNodes),
        };
        return node.platforms.Zip(node.platforms.Skip(1))
            .Concat(next.Concat(graph.portalStartNodeIndices).Select(index => (node.platforms[^1], graph.nodes[index].platforms[0])));
    });
}
