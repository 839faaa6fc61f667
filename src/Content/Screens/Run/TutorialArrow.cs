namespace Torvik.Content;

/// <summary>The arrow that sweeps the way of the swipe that the tutorial asks for.</summary>
public static class TutorialArrow
{
    const float Size = 220, Sweep = 80, Seconds = 0.8f;

    /// <summary>Above the horizon, clear of the obstacle that it is about, and at the top of its sweep clear of the score.</summary>
    const float Height = 570;

    static readonly Clip[] Swipes =
    [
        Swipe("Anim_Arrow_Up", Vector3.Up),
        Swipe("Anim_Arrow_Down", Vector3.Down),
        Swipe("Anim_Arrow_Left", Vector3.Left),
        Swipe("Anim_Arrow_Right", Vector3.Right),
    ];

    /// <summary>It is drawn pointing down; the tutorial rolls it.</summary>
    public static Sprite AddTo(SceneObject canvas)
    {
        var arrow = canvas.AddChild(nameof(TutorialArrow), Vector3.Up * Height)
            .Add(new Sprite { SpriteName = "tutorial_arrow", Width = Size, Height = Size });
        arrow.Object.Add(new ClipPlayer(Swipes));
        return arrow;
    }

    static Clip Swipe(string name, Vector3 way) => Clip.Make(name, Seconds, WrapMode.Loop, c => c
        .Move("", t => way * Sweep * (2 * Motion.Ramp(t, 0.1f, 0.75f) - 1))
        .Scale("", t => Vector3.One * Motion.Spring(t, 0, 0.2f) * (1 - Motion.Ramp(t, 0.85f, 1))));
}
