/*
 * Builds the comic as one sheet of pictures stacked down the canvas. Add runs the three scene
 * methods from the top frame to the bottom one; each passes AddFrame an index, a caption, a tint
 * for the street and a callback that draws into the clipped picture. AddFrame hands that picture
 * back, and Add keeps just the last one, because it carries the ClipPlayer that MoviePlayer needs.
 * MoviePlayer also gets the widget of the next button and the coin beside it, and AlphaLink passes
 * that widget's fading on to the button's panel.
 */
namespace Torvik.Content;

/// <summary>Why Torvik runs, as a comic of three frames that drop in one after another.</summary>
static class StoryboardScreen
{
    /// <summary>
    /// With its borders a frame is 538 high, so a pitch of 550 leaves 12 between two frames. Their
    /// centres fall at 650, 100 and -450, and the last one ends at -719, above the button at -845.
    /// </summary>
    const float FrameWidth = 960, FrameHeight = 490, FramePitch = 550;
    const int Frames = 3;
    /// <summary>
    /// Frame n starts to pop in after n times this, so at 0, 0.6 and 1.2 seconds.
    /// </summary>
    const float SecondsPerFrame = 0.6f;

    /// <summary>The last frame gives a jolt as the next button appears.</summary>
    static readonly Clip Jolt = Clip.Make("Jolt", 0.5f, WrapMode.Once,
        clip => clip.Scale("Hero", (0, 1, 1, 1), (0.35f, 1.14f, 1.14f, 1), (1, 1, 1, 1)));

    public static void Add(SceneObject canvas)
    {
        var sheet = Kit.Sheet(canvas, "Storyboard");
        Kit.Wallpaper(sheet);
        MarketDay(sheet);
        TheTheft(sheet);
        var chase = TheChase(sheet);

        // The player may tap anywhere, so the button is only a picture of one.
        var next = Kit.Sheet(sheet, "Next").Add(new Widget());
        Kit.Button(next, StartUpTexts.Get("Story_Next"), 0, -845, width: 520, icon: "play").Pulsing();
        var coin = Kit.Icon(sheet, "coin", 390, -840, 120);
        // MoviePlayer is given the widget alone, so without this link a change to the widget's
        // alpha would not reach the panel on the same object.
        next.Object.Add(new AlphaLink { source = next, panel = next.Require<Panel>() });
        sheet.Add(new MoviePlayer { bg = chase, nextButton = next, loadingPanelNaan = coin });
    }

    static void MarketDay(SceneObject sheet) => AddFrame(sheet, 0, "Story_1", Color.White, picture =>
    {
        Kit.Image(picture, "story_stall", -230, -50, 400, 380);
        // The coins rise and fall along half a sine wave: y goes from -20 up to about 50 at the
        // third coin and back to about -10 at the fifth. The remainder makes neighbours bob by
        // different amounts: 10, 15, 20, 10, 15.
        for (int i = 0; i < 5; i++) Kit.Icon(picture, "coin", -40 + i * 54, -20 + 70 * MathF.Sin(i * 0.75f), 64).Bobbing(10 + i % 3 * 5);
        Kit.Image(picture, "story_torvik_waving", 320, -62, 300, 360);
    });

    static void TheTheft(SceneObject sheet) => AddFrame(sheet, 1, "Story_2", Color.Hex("#9A6BE0"), picture =>
    {
        Kit.Image(picture, "rays", 190, 0, 900, 900, Color.Hex("#FF3DAE").WithAlpha(0.7f)).Spinning(14);
        Kit.Image(picture, "glow", 230, 0, 640, 640, Color.Hex("#FFC2F0"));
        Kit.Image(picture, "story_henchman", -300, -75, 360, 360);
        // The square term bends the trail: the steps upward shrink from 58 to 26 while the coins
        // grow from 50 to 70 towards the conjuror.
        for (int i = 0; i < 6; i++) Kit.Icon(picture, "coin", -130 + i * 42, -170 + i * 62 - i * i * 4, 50 + i * 4).Bobbing(12 + i % 3 * 6);
        Kit.Image(picture, "story_conjuror", 240, -25, 440, 500).Bobbing(10);
    });

    static SceneObject TheChase(SceneObject sheet) => AddFrame(sheet, 2, "Story_3", Color.Hex("#FFF4F0"), picture =>
    {
        Kit.Image(picture, "rays", -150, -40, 900, 900, KitColors.Sunlight).Spinning(10);
        Kit.Image(picture, "story_conjuror", 370, -70, 220, 250).Bobbing(14);
        for (int i = 0; i < 4; i++) Kit.Icon(picture, "coin", 70 + i * 62, -180 + i * 16, 68 - i * 7).Bobbing(8 + i % 2 * 8);
        // The group must keep the name Hero, which Jolt looks for below the picture. The jolt
        // scales the group while the bobbing stays on the image inside, so the two do not disturb
        // each other.
        Kit.Image(Kit.Group(picture, "Hero", -190, -50), "story_torvik_running", 0, 0, 400, 400).Bobbing(14);
        picture.Add(new ClipPlayer(Jolt));
    });

    static SceneObject AddFrame(SceneObject sheet, int index, string captionId, Color light, Action<SceneObject> draw)
    {
        var frame = Kit.Plate(sheet, KitColors.Ink, 0, 650 - index * FramePitch, FrameWidth + 48, FrameHeight + 48);
        frame.Popping(index * SecondsPerFrame);
        Kit.Plate(frame, Color.White, 0, 0, FrameWidth + 32, FrameHeight + 32);

        var picture = Kit.Group(frame, "Picture");
        // Cuts off what is larger than the frame, such as the rays of 900 by 900 in a picture 490
        // high. The caption hangs on the frame instead, outside this clipping.
        picture.Add(new Panel { ClipSize = new Vector2(FrameWidth, FrameHeight) });
        Kit.Image(picture, "story_street", 0, 0, FrameWidth + 4, FrameHeight + 4, light);
        draw(picture);

        // The last caption stands on the right, clear of the hero.
        bool last = index == Frames - 1;
        var caption = Kit.Card(Kit.Sheet(frame, "Caption", depth: 1), last ? 180 : -180, 172, 580, 130, golden: last);
        Kit.Text(caption, StartUpTexts.Get(captionId), 0, 6, 40, caption.Width - 60, Lettering.Ink, lines: 2);
        return picture;
    }

    /// <summary>Fades a whole panel with the one widget that the storyboard fades.</summary>
    sealed class AlphaLink : Component
    {
        public required Widget source;
        public required Panel panel;

        /// <summary>
        /// Done in the late update, so that it copies the alpha after the frame's ordinary updates
        /// have set it.
        /// </summary>
        protected override void OnLateUpdate() => panel.Alpha = source.Alpha;
    }
}
