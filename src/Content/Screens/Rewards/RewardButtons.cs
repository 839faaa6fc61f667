namespace Torvik.Content;

/// <summary>Turns icon buttons into those of the free box and the wheel, which wear a badge while there is something to get.</summary>
public static class RewardButtons
{
    const float BadgeWidth = 124, BadgeHeight = 54, GlintSpeed = 160;

    public static void FreeBox(Button button)
    {
        var (badge, text) = ReadyBadge(button);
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
            _scrollSpeed = GlintSpeed,
        });
    }

    public static void Spin(Button button)
    {
        var (badge, text) = ReadyBadge(button);
        button.Clicks(ClickType.OnClickFreeSpin);
        button.Object.Add(new FreeSpinBtnStateManager
        {
            TapToSpinBg = badge, TapToSpinLabel = text, FreeLable = Kit.Text(button, ""), _scrollSpeed = GlintSpeed,
        });
    }

    /// <summary>The badge is too small for words that scroll, so its word stands still and the scrolling text is a glint.</summary>
    static (Sprite Badge, Label Glint) ReadyBadge(Button button)
    {
        var badge = Kit.Image(button, "badge", -44, 58, BadgeWidth, BadgeHeight);
        badge.Depth = 1;
        var window = Kit.Group(badge, "Window");
        window.Add(new Panel { ClipSize = new Vector2(BadgeWidth - 24, BadgeHeight - 12) });
        var glint = Kit.Text(window, "//", size: 90, width: 120, style: Lettering.Light);
        glint.Alpha = 0.4f;
        Kit.Text(window, "", 0, 2, 36, BadgeWidth - 28).Says("Prize_Ready");
        return (badge, glint);
    }
}
