namespace Torvik.Game.Actors;

/// <summary>The tutorial's arrow, which shows the swipe to make.</summary>
public static class TutorialHints
{
    /// <summary>A clip, and the roll in degrees of an arrow drawn pointing down. What is left out stays as it is.</summary>
    public readonly record struct Arrow(string? Clip, float? Roll);

    public static readonly Arrow Up = new("Anim_Arrow_Up", 180);
    public static readonly Arrow Down = new("Anim_Arrow_Down", 0);
    public static readonly Arrow Left = new("Anim_Arrow_Left", -90);
    public static readonly Arrow Right = new("Anim_Arrow_Right", 90);

    static Sprite Sprite => InfiniteObjectGenerator.instance.TutorialArrow;

    /// <summary>The lesson's arrow for a runner in the centre lane; any other is first sent back there.</summary>
    public static Arrow FromCentre(Arrow lesson) => PlayerController.instance.getCurrentSlotPosition() switch
    {
        SlotPosition.Left => Right,
        SlotPosition.Right => Left,
        _ => lesson,
    };

    public static void Point(Arrow arrow)
    {
        Show(true);
        if (arrow.Roll is { } roll) Sprite.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
        if (arrow.Clip is { } clip) Sprite.Require<ClipPlayer>().Play(clip);
    }

    public static void Hide() => Show(false);

    static void Show(bool shown)
    {
        Sprite.Enabled = shown;
        Sprite.Get<ClipPlayer>()?.Enabled = shown;
    }
}
