namespace Torvik.Content;

/// <summary>The guide, who speaks from the foot of the screen, clear of the runner and of the buttons.</summary>
static class Guide
{
    /// <summary>Each is a portrait, swayed by so many degrees and bounced by so many units.</summary>
    static readonly (string Name, float Seconds, float Sway, float Bounce)[] Expressions =
    [
        ("Happy", 0.9f, 3, 10),
        ("Concerned", 1.6f, 5, 0),
        ("Determined", 0.6f, 0, 5),
        ("HandSign", 0.7f, 6, 14),
    ];

    static readonly Clip[] Clips =
    [
        .. Expressions.Select(shown => Clip.Make(shown.Name, shown.Seconds, WrapMode.Loop, clip =>
        {
            foreach (var face in Expressions) clip.Scale(face.Name, _ => face == shown ? Vector3.One : Vector3.Zero);
            clip.Turn("Portrait", t => new(0, 0, shown.Sway * Motion.Wave(t)))
                .Move("Portrait", t => new(0, shown.Bounce * Motion.Arc(t), 0));
        })),
    ];

    public static void Add(GameSet set)
    {
        var sheet = set.Gui.NPCCalloutPanel = Kit.Sheet(set.Canvas, "Guide", Kit.NoticeDepth).Hidden();
        var bubble = Kit.Image(sheet, "bubble", 0, 0, 0, 0).Popping();

        // The clips sway the portrait about its own place, so the seat beneath it is what moves her.
        var seat = Kit.Group(bubble, "Seat");
        var portrait = Kit.Group(seat, "Portrait");
        foreach (var face in Expressions) Kit.Icon(portrait, $"guide_{face.Name}", size: 220).Named(face.Name);
        var words = Kit.Text(bubble, "", 0, 0, 42, 0, Lettering.Ink, lines: 3);
        sheet.Add(new GuideBesideTheCatch { bubble = bubble, seat = seat.Transform, words = words, pop = bubble.Require<TweenScale>() });

        sheet.Add(new NPCCalloutPanel
        {
            anim = bubble.Object.Add(new ClipPlayer(Clips)),
            _CalloutDescription = words,
            itemIcons = new()
            {
                ["56"] = "shop_megaheadstart",
                ["71"] = "shop_headstart",
                ["3"] = "shop_scorebooster",
                ["134"] = "shop_shield",
                ["22"] = "shop_speedboost",
                ["212"] = "shop_coinmagnet",
                ["187"] = "shop_double coin",
            },
        });
    }
}
