using System.Text.RegularExpressions;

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
    const int Cells = 28, LaneCount = 3;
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

    /// <summary>Where it is drawn, for the messages of mistakes: its sheet, and the line and column of each lane there.</summary>
    public string Sheet { get; init; } = "";

    public int[] Lines { get; init; } = [];
    public int[] Columns { get; init; } = [];

    /// <summary>Reads blocks of pictures that stand side by side, each under its name. Blank lines part the blocks.</summary>
    /// <param name="sheet">The sheet's name, which a mistake's message gives with its line, counted from 1, and column.</param>
    public static IEnumerable<LayoutPicture> ReadSheet(string sheet, string text)
    {
        string[] lines = text.Split('\n');
        var block = new List<int>();
        for (int line = 0; line <= lines.Length; line++)
        {
            if (line < lines.Length && lines[line].Trim() != "")
            {
                block.Add(line);
                continue;
            }

            foreach (var picture in ReadBlock(sheet, lines, block)) yield return picture;
            block.Clear();
        }
    }

    static LayoutPicture[] ReadBlock(string sheet, string[] lines, List<int> block)
    {
        if (block.Count == 0) return [];

        string At(int line) => $"Layout sheet {sheet}, line {line + 1}";
        if (block.Count != 1 + LaneCount)
        {
            throw new FormatException(
                $"{At(block[0])}: a block of {block.Count} lines, where a line of names and {LaneCount} lanes belong.");
        }

        var rows = block.Select(line => Words(lines[line])).ToArray();
        foreach (var (lane, row) in rows.Index().Skip(1).Where(row => row.Item.Length != rows[0].Length))
        {
            throw new FormatException(
                $"{At(block[lane])}: {row.Length} pictures stand under the {rows[0].Length} names of line {block[0] + 1}.");
        }

        return
        [
            .. rows[0].Select((name, index) => new LayoutPicture(name.Word, [.. rows[1..].Select(row => row[index].Word)])
            {
                Sheet = sheet,
                Lines = [.. block[1..].Select(line => line + 1)],
                Columns = [.. rows[1..].Select(row => row[index].Column)],
            }),
        ];
    }

    static (string Word, int Column)[] Words(string line) =>
        [.. Regex.Matches(line, @"\S+").Select(match => (match.Value, match.Index + 1))];

    /// <summary>The same with left and right changed over, named with a tick.</summary>
    public LayoutPicture Mirrored() => this with
    {
        Name = Name + "'",
        Lanes = [.. Enumerable.Reverse(Lanes)],
        Lines = [.. Enumerable.Reverse(Lines)],
        Columns = [.. Enumerable.Reverse(Columns)],
    };

    public PlatformSOData ToLayout()
    {
        if (Lanes.Length != LaneCount) throw new FormatException($"{At(0, 0)}: {Lanes.Length} lanes, where {LaneCount} belong.");
        foreach (var (index, lane) in Lanes.Index().Where(lane => lane.Item.Length != Cells))
        {
            throw new FormatException($"{At(index, 0)}: a lane of {lane.Length} characters, where {Cells} belong.");
        }

        var layout = new PlatformSOData { Name = Name };
        foreach (var (index, lane) in Lanes.Index())
        {
            for (int cell = 0; cell < Cells;)
            {
                var ground = new Vector3((index - 1) * Streets.LaneWidth, 0, (cell - Cells / 2) * CellLength);
                cell += Place(layout, index, cell, ground);
            }
        }

        return layout;
    }

    /// <summary>Returns how many characters it has dealt with.</summary>
    int Place(PlatformSOData layout, int index, int cell, Vector3 ground)
    {
        string lane = Lanes[index];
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
                    throw new FormatException($"{At(index, cell)}: a truck, or its ramp, of the wrong length.");
                }

                // A roof with coins has them up its ramp and over its first cell too.
                if (ahead[1] == '*') Coins(0, roof);
                if (ahead[1] == '*' && symbol == 'R') Coins(CoinTemplates.RampLine, ground + Vector3.Back * Trucks.RampLength);
                break;
            default:
                if (!Roles.ContainsKey(symbol) && !Scenery.Contains(symbol))
                    throw new FormatException($"{At(index, cell)}: '{symbol}', which no layout knows.");

                break;
        }

        return 1;

        void Coins(int template, Vector3 surface)
        {
            layout.coinGroups.Add(template);
            layout.coinGroupPositions.Add(surface + Vector3.Up * CoinTemplates.Height);
        }
    }

    /// <summary>Where it is drawn, as a message about it begins: its sheet and the line of its name, if it has a sheet.</summary>
    public string DrawnAt => Lines.Length == 0 ? $"Layout {Name}" : $"Layout sheet {Sheet}, line {Lines.Min() - 1}, layout {Name}";

    /// <summary>Where the cell is drawn that stands at a point of the layout's ground, as a message about it begins.</summary>
    public string At(Vector3 ground) =>
        At((int)MathF.Round(ground.X / Streets.LaneWidth) + 1, (int)MathF.Round(ground.Z / CellLength) + Cells / 2);

    /// <summary>Where a cell is drawn: on its sheet if it has one, and always in its layout's own terms.</summary>
    string At(int lane, int cell) =>
        (lane < Lines.Length ? $"Layout sheet {Sheet}, line {Lines[lane]}, column {Columns[lane] + cell}, in layout" : "Layout")
        + $" {Name} (lane {lane + 1}, cell {cell + 1})";
}
