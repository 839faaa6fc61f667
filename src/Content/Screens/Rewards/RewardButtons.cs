namespace Torvik.Content;

/// <summary>Turns icon buttons into those of the free box and the wheel, which wear a badge while there is something to get.</summary>
public static class RewardButtons
{
    const float BadgeWidth = 170;

    public static void FreeBox(Button button)
    {
        var (badge, text) = ScrollingBadge(button, "Box_Ready");
        var box = Kit.Icon(button, "safe", 0, 8, 112).Pulsing(1.12f);
        var free = Kit.Text(button, "");
        free.Alpha = 0;
        button.Clicks(ClickType.OnClickTimerMysteryBox);
        button.Object.Add(new MysteryBoxTimer
        {
            box = box.Require<TweenScale>(),
            safeBoxMesh = box.Object,
            boxVFX = Kit.Icon(button, "star", 52, -22, 40).Spinning(3).Object,
            _Notification = badge,
            _NotificationLabel = text,
            _LockBG = Kit.Icon(button, "lock", 0, 12, 96),
            _Timer = free,
            _label = free,
            _scrollSpeed = 70,
        });
    }

    public static void Spin(Button button)
    {
        var (badge, text) = ScrollingBadge(button, "Wheel_Ready");
        button.Clicks(ClickType.OnClickFreeSpin);
        button.Object.Add(new FreeSpinBtnStateManager
        {
            TapToSpinBg = badge, TapToSpinLabel = text, FreeLable = Kit.Text(button, ""), _scrollSpeed = 70,
        });
    }

    static (Sprite Badge, Label Text) ScrollingBadge(Button button, string textId)
    {
        var badge = Kit.Image(button, "badge", 0, 84, BadgeWidth, 58);
        badge.Depth = 1;
        var window = Kit.Group(badge, "Window");
        window.Add(new Panel { ClipSize = new Vector2(BadgeWidth - 30, 58) });
        return (badge, Kit.Text(window, "", 0, 2, 36, 240).Says(textId));
    }
}
