namespace Torvik.Content;

/// <summary>The track graph: laps of the town's four districts, a gentle one, a brisk one and then hard ones for good.</summary>
public static class Route
{
    /// <summary>Which of its district's three pieces stands beside each platform of a node. The first opens the district.</summary>
    static readonly int[] PieceOrder = [0, 1, 2, 1, 2, 1];

    /// <summary>The opening stretch is the bazaar, so each lap begins with the district after it.</summary>
    static readonly District[] Lap = [District.OldTown, District.Park, District.Harbour, District.Bazaar];

    /// <summary>
    /// A leg is one district of one lap, with a choice of nodes; any of them leads to any of the next leg's.
    /// A node names its layouts, with a tick for a mirror image.
    /// </summary>
    static readonly string[][] Legs =
    [
        [
            "FirstHop Sidestep FirstRamp FirstDuck Snake",
            "Gateposts FirstDuck SideRamp Parking Bounce",
            "Sidestep' FirstHop Springboard Slalom Twins",
        ],
        [
            "LoneLorry Hurdle FirstTaxi TwoHops Terrace",
            "Roadworks Archway SideRamp' Sideshow Crates",
            "CarPark FirstTaxi' Corridor FirstRamp Kickflip",
        ],
        [
            "Slalom' LowWall Springboard Convoy Diamond",
            "Archway' Vault Parking' RoofHop CoinRoad",
            "TwoHops' Underpass Roadworks' Overpass Snake'",
        ],
        [
            "Sideshow' HopAndDuck RushHour Depot Jackpot",
            "Corridor Leapfrog Market HighRoad Bounce",
            "LoneLorry' Zigzag Skatepark LowBridge Terrace",
        ],

        [
            "Chicane Overpass TaxiRank Hurdles Crates",
            "FireWalk RoofHop' Squeeze Vault Twins",
            "Crossing Convoy' LowWall Depot' Kickflip'",
        ],
        [
            "Zigzag' HighRoad' Steeplechase Underpass Diamond",
            "Market' RushHour OnlyUp Chicane' Snake",
            "Hurdles' Skatepark' HeadOn Leapfrog Jackpot",
        ],
        [
            "Squeeze' Skyline TaxiRank' Gauntlet Bounce",
            "LowBridge Catapult FireWalk' Tunnel CoinRoad",
            "HopAndDuck' Rooftops Crossing' Troupe Crates",
        ],
        [
            "Convoy Switchback Overpass' Gridlock Twins",
            "Vault Labyrinth RoofHop Pincer Terrace",
            "Depot Weave Treasure LongJump Snake'",
        ],

        [
            "Gauntlet Skyline' Pincer Zigzag Canyon Kickflip",
            "Switchback' HeadOn Staircase Hurdles Scissors Diamond",
            "Limbo OnlyUp Stampede Chicane Gridlock' Bounce",
        ],
        [
            "Steeplechase Rooftops' Troupe' RushHour Labyrinth' Crates",
            "Tunnel' Weave Catapult Market Stampede' Twins",
            "Scissors' Canyon LongJump' RoofHop' Switchback Jackpot",
        ],
        [
            "Pincer' Staircase' Limbo' Leapfrog Treasure' Snake",
            "Gridlock OnlyUp Gauntlet Skatepark HeadOn CoinRoad",
            "Labyrinth Skyline Steeplechase TaxiRank Tunnel Bounce",
        ],
        [
            "Troupe Catapult Switchback' Underpass Stampede Terrace",
            "Weave' Rooftops Scissors HighRoad Canyon Diamond",
            "LongJump HeadOn Limbo Depot' Staircase Kickflip'",
        ],
    ];

    const string Tutorial = "LessonUp LessonDown LessonLeft LessonRight LessonsEnd";

    /// <summary>All the layouts, then the mirror images that nodes ask for. A layout's index is its place here.</summary>
    public static IReadOnlyList<LayoutPicture> Pictures => pictures.Value;

    // Read when first asked for, so that a mistake in a sheet reaches the caller as itself and not as a failed type.
    static readonly Lazy<LayoutPicture[]> pictures = new(ReadPictures);

    public static PlatformGroupCanvas Canvas()
    {
        var canvas = new PlatformGroupCanvas();
        var starts = Leg<PlatformGroupStart>(canvas, 0);
        var legs = Enumerable.Range(1, Legs.Length - 1).Select(leg => Leg<PlatformGroupNode>(canvas, leg)).ToArray();
        Join(starts.Select(node => node.toNextOUT), legs[0]);
        foreach (var (leg, next) in legs.Zip([.. legs[1..], legs[^Lap.Length]])) Join(leg.Select(node => node.toNextOUT), next);

        // A shield clears two platforms at once, so nothing that could be hit stands near a gate.
        int town = Streets.FirstOf(District.Bazaar), arena = StreetTemplates.Arena;
        Add<PlatformGroupStart>(canvas, "Tutorial", Tutorial, i => town + PieceOrder[i]).nodeType = StartNodeType.FTUE;
        Add<PlatformGroupStart>(canvas, "Portal exit", "ExitGate Empty", i => i == 0 ? arena : town + 1)
            .nodeType = StartNodeType.PortalExit;
        var entry = Add<PlatformGroupStart>(canvas, "Portal entry", "Empty EntryGate Empty", i => i < 2 ? town + 1 + i : arena);
        entry.nodeType = StartNodeType.PortalEntry;
        var fight = Add<PlatformGroupNode>(canvas, "Arena", "Empty", _ => arena);
        Join([entry.toNextOUT, fight.toNextOUT], [fight]);
        return canvas;
    }

    static LayoutPicture[] ReadPictures()
    {
        (string Name, string Text)[] sheets =
        [
            (nameof(Layouts.Staging), Layouts.Staging), (nameof(Layouts.Breathers), Layouts.Breathers),
            (nameof(Layouts.Gentle), Layouts.Gentle), (nameof(Layouts.Brisk), Layouts.Brisk), (nameof(Layouts.Hard), Layouts.Hard),
        ];
        LayoutPicture[] drawn = [.. sheets.SelectMany(sheet => LayoutPicture.ReadSheet(sheet.Name, sheet.Text))];
        var named = Legs.SelectMany(leg => leg).SelectMany(node => node.Split(' ')).ToHashSet();
        return [.. drawn, .. drawn.Select(picture => picture.Mirrored()).Where(mirror => named.Contains(mirror.Name))];
    }

    static T[] Leg<T>(PlatformGroupCanvas canvas, int leg) where T : BasePlatformGroupNode, new()
    {
        var district = Lap[leg % Lap.Length];
        return
        [
            .. Legs[leg].Select((layouts, choice) => Add<T>(
                canvas, $"{district} {leg / Lap.Length + 1}{(char)('a' + choice)}", layouts,
                i => Streets.FirstOf(district) + PieceOrder[i])),
        ];
    }

    static T Add<T>(PlatformGroupCanvas canvas, string name, string layouts, Func<int, int> sceneAt)
        where T : BasePlatformGroupNode, new()
    {
        var node = canvas.Add<T>();
        node.name = name;
        node.platforms = [.. layouts.Split(' ').Select(layout => IndexOf(layout, name))];
        node.scenes = [.. node.platforms.Select((_, i) => sceneAt(i))];
        return node;
    }

    static void Join(IEnumerable<Port> exits, PlatformGroupNode[] nodes)
    {
        foreach (var exit in exits)
        {
            foreach (var node in nodes) exit.ConnectTo(node.fromPreviousIN);
        }
    }

    static int IndexOf(string layout, string node) =>
        Pictures.Select(picture => picture.Name).ToList().IndexOf(layout) is >= 0 and int index
            ? index
            : throw new FormatException($"Route, node {node}: no sheet draws the layout {layout}.");
}
