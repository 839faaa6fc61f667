namespace Torvik.Content;

/// <summary>One platform seen from above: three lanes, the left one first, run from left to right at 2 m a character.</summary>
/// <remarks><code>
/// j low (J under a coin arc)    s slide under    b jump or slide    X tall    D fire-eater    x crate
/// c parked car (C under an arc)    @ where an oncoming car meets the runner    ^ trampoline    n kicker
/// T closed truck    ////R ramp and truck    W trailer    = their roof (* with a coin, ! with a pickup spot)
/// o coin    $ mega coin    ? pickup spot    ( entry gate    ) exit gate    1 to 5 the tutorial's lessons
/// </code></remarks>
public sealed record LayoutPicture(string Name, string[] Lanes)
{
    const int Cells = 28;
    const float CellLength = CoinTemplates.Spacing;
    const int RampCells = (int)(Trucks.RampLength / CellLength), RoofCells = (int)(Trucks.RoofLength / CellLength);

    /// <summary>A jump that starts this far before a low obstacle clears it at any speed.</summary>
    const float TakeOff = 6.5f;

    const string Trucking = "TRW", Scenery = "./=";

    static readonly Dictionary<char, ObstacleRole> Roles = new()
    {
        ['j'] = ObstacleRole.Low,
        ['J'] = ObstacleRole.Low,
        ['s'] = ObstacleRole.Overhead,
        ['b'] = ObstacleRole.Hurdle,
        ['X'] = ObstacleRole.Tall,
        ['D'] = ObstacleRole.FireEater,
        ['x'] = ObstacleRole.Crate,
        ['c'] = ObstacleRole.ParkedCar,
        ['C'] = ObstacleRole.ParkedCar,
        ['@'] = ObstacleRole.OncomingCar,
        ['T'] = ObstacleRole.ClosedTruck,
        ['R'] = ObstacleRole.RampTruck,
        ['W'] = ObstacleRole.Trailer,
        ['^'] = ObstacleRole.Trampoline,
        ['n'] = ObstacleRole.Kicker,
        ['('] = ObstacleRole.EntryGate,
        [')'] = ObstacleRole.ExitGate,
        ['1'] = ObstacleRole.LessonUp,
        ['2'] = ObstacleRole.LessonDown,
        ['3'] = ObstacleRole.LessonLeft,
        ['4'] = ObstacleRole.LessonRight,
        ['5'] = ObstacleRole.LessonsEnd,
    };

    /// <summary>Reads blocks of pictures that stand side by side, each under its name.</summary>
    public static IEnumerable<LayoutPicture> ReadSheet(string sheet) =>
        from block in sheet.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Chunk(4)
        let words = block.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray()
        from name in words[0].Index()
        select new LayoutPicture(name.Item, [.. words[1..].Select(line => line[name.Index])]);

    /// <summary>The same with left and right changed over, named with a tick.</summary>
    public LayoutPicture Mirrored() => new(Name + "'", [.. Enumerable.Reverse(Lanes)]);

    public PlatformSOData ToLayout()
    {
        if (Lanes.Length != 3 || Lanes.Any(lane => lane.Length != Cells))
            throw new FormatException($"Layout {Name} is not three lanes of {Cells} characters.");

        var layout = new PlatformSOData { Name = Name };
        foreach (var (index, lane) in Lanes.Index())
        {
            for (int cell = 0; cell < Cells;)
                cell += Place(layout, lane, cell, new((index - 1) * Streets.LaneWidth, 0, (cell - Cells / 2) * CellLength));
        }

        return layout;
    }

    /// <summary>Returns how many characters it has dealt with.</summary>
    int Place(PlatformSOData layout, string lane, int cell, Vector3 ground)
    {
        char symbol = lane[cell];
        string ahead = lane[cell..];
        var roof = ground.WithY(Trucks.RoofHeight);
        if (Roles.TryGetValue(symbol, out var role))
        {
            layout.obstacles.Add(ObstacleTemplates.EntryFor(role));
            layout.obstaclePositions.Add(role switch
            {
                ObstacleRole.ParkedCar => ground.WithY(ObstacleTemplates.ParkedCarPivot),
                ObstacleRole.OncomingCar => ground + Vector3.Forward * ObstacleTemplates.OncomingRunUp,
                _ => ground,
            });
        }

        switch (symbol)
        {
            case 'o' or '*':
                int count = Math.Min(ahead.TakeWhile(next => next == symbol).Count(), CoinTemplates.LongestLine);
                Coins(count - 1, symbol == 'o' ? ground : roof);
                return count;
            case '?' or '!':
                layout.spawnablePositions.Add((symbol == '?' ? ground : roof) + Vector3.Up * PickupTemplates.Height);
                break;
            case '$':
                Coins(CoinTemplates.MegaCoin, ground + Vector3.Up * 0.15f);
                break;
            case 'J' or 'C':
                Coins(CoinTemplates.JumpArc, ground + Vector3.Back * TakeOff);
                break;
            case '^':
                Coins(ahead.Take(RoofCells + 1).Any(Trucking.Contains) ? CoinTemplates.RoofArc : CoinTemplates.TrampolineArc, ground);
                break;
            case 'n':
                Coins(CoinTemplates.KickerArc, ground);
                break;
            case 'T' or 'R' or 'W':
                if (ahead.Length < RoofCells || !ahead[1..RoofCells].All("=*!".Contains)
                    || lane[..cell].EndsWith(new string('/', RampCells)) != (symbol == 'R'))
                {
                    throw new FormatException($"Layout {Name} draws a truck, or its ramp, at the wrong length.");
                }

                // A roof with coins has them up its ramp and over its first cell too.
                if (ahead[1] == '*') Coins(0, roof);
                if (ahead[1] == '*' && symbol == 'R') Coins(CoinTemplates.RampLine, ground + Vector3.Back * Trucks.RampLength);
                break;
            default:
                if (!Roles.ContainsKey(symbol) && !Scenery.Contains(symbol)) throw new FormatException($"Layout {Name} uses '{symbol}'.");
                break;
        }

        return 1;

        void Coins(int template, Vector3 surface)
        {
            layout.coinGroups.Add(template);
            layout.coinGroupPositions.Add(surface + Vector3.Up * CoinTemplates.Height);
        }
    }
}
