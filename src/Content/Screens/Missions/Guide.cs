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
        var bubble = Kit.Image(sheet, "bubble", 20, -712, 680, 150).Popping();
        var portrait = Kit.Group(bubble, "Portrait", -400, 26);
        foreach (var face in Expressions) Kit.Icon(portrait, $"guide_{face.Name}", size: 220).Named(face.Name);

        sheet.Add(new NPCCalloutPanel
        {
            anim = bubble.Object.Add(new ClipPlayer(Clips)),
            _CalloutDescription = Kit.Text(bubble, "", 20, 4, 42, 590, Lettering.Ink, lines: 3),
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
