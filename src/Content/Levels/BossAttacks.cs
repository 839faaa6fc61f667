namespace Torvik.Content;

/// <summary>The boss's attack graph: an opening that shows each kind of shot, and then his tricks in any order.</summary>
public static class BossAttacks
{
    /// <summary>Long enough for a struck star to reach him before he fires again.</summary>
    const float VolleySeconds = 2.6f;

    /// <summary>A volley is its three lanes: "o" a spiked ball, "A" a spire, "*" a green star and "." nothing.</summary>
    const string Legend = ".oA*";

    static readonly (string Name, string Volleys)[] Openings =
    [
        ("Opening left", "o*o .AA *oA"),
        ("Opening right", "o*o AA. Ao*"),
    ];

    static readonly (string Name, string Volleys)[] Tricks =
    [
        ("Sweep", "AA. A*A *AA"),
        ("Sweep back", ".AA A*A AA*"),
        ("Zigzag", "*oA Ao* .oo"),
        ("Pincer", "A.A oA* *Ao"),
        ("Feint", "oo. *Ao A*o"),
    ];

    public static OmbaraAttackPatternCanvas Canvas()
    {
        var canvas = new OmbaraAttackPatternCanvas();
        var openings = Array.ConvertAll(Openings, attack => Add(canvas, attack, isStart: true));
        var tricks = Array.ConvertAll(Tricks, attack => Add(canvas, attack, isStart: false));
        foreach (var from in openings.Concat(tricks))
        {
            foreach (var to in tricks.Where(trick => trick != from)) from.toNextOUT.ConnectTo(to.fromPreviousIN);
        }

        return canvas;
    }

    static OmbaraAttackPatternNode Add(OmbaraAttackPatternCanvas canvas, (string Name, string Volleys) attack, bool isStart)
    {
        var node = canvas.Add<OmbaraAttackPatternNode>();
        (node.name, node.isStartNode, node.enemyType) = (attack.Name, isStart, BossRig.Kind);
        node.patterns.AddRange(attack.Volleys.Split(' ').Select(lanes => new OmbaraAttackPattern
        {
            left = Kind(lanes[0]),
            mid = Kind(lanes[1]),
            right = Kind(lanes[2]),
            distance = [2.5f, 2.5f, 2.5f],
            duration = VolleySeconds,
        }));
        return node;
    }

    static EnemyAttackTypes Kind(char sign) => (EnemyAttackTypes)Legend.IndexOf(sign);
}
