/*
 * Builds the popup that offers to continue a run for tokens or for a video, and leaves it hidden.
 * It holds two layouts at once: a group with both buttons, and one larger-spaced place where
 * either button can stand alone. TokenButton, VideoButton and Bonus therefore each run twice, and
 * the RevivePanel receives both copies to choose from. The countdown bar and the token balance go
 * to the set's Game instead.
 */
namespace Torvik.Content;

/// <summary>The three seconds in which a run can be saved.</summary>
static class ReviveScreen
{
    const float ButtonWidth = 620, SingleY = -287;

    public static void Add(GameSet set)
    {
        var popup = Kit.Popup(set.Canvas, "Revive offer", "", height: 1000);
        popup.Title.Says("Revive_Title");
        popup.Close.Clicks(ClickType.ClearReviveTimer);
        set.Gui.revivePanel = popup.Object.Hidden();

        Kit.Rays(popup, 0, 240, 420);
        Kit.Icon(popup, "heart", 0, 240, 230).Pulsing(1.14f);
        // Starts full, at 1, and belongs to the Game, not to the panel.
        set.Game.goRevive = Kit.ProgressBar(popup, 0, 76, 700, 56, Tone.Close, value: 1).Filling();
        Kit.Text(popup, "", 10, -14, 44, 360, Lettering.Light, TextAlign.Right).Says("You have");
        Kit.Icon(popup, "token", 66, -14, 72);
        set.Game.ReviveHave = Kit.Text(popup, "", 100, -14, 52, 240, align: TextAlign.Left);

        // The panel places the token button of the combined layout relative to this group.
        var both = Kit.Group(popup, "Tokens or video", 0, -68);
        // The lone buttons stand at -287 and overlap the group, whose buttons end up at -68 and
        // -68 - 246 = -314. So the group and the lone buttons must not show together.
        var (tokens, tokensAlone) = (TokenButton(both, 0), TokenButton(popup, SingleY));
        var (video, videoAlone) = (VideoButton(both, -246), VideoButton(popup, SingleY));
        var (bonus, bonusAlone) = (Bonus(video), Bonus(videoAlone));
        // Each field of the combined layout has a partner for the single one. A change to one
        // copy, such as a new label, has to be passed on for the other too.
        popup.Object.Add(new RevivePanel
        {
            reviveADButton = both,
            Revive = tokens.Button.Clicks(default),
            tokenCountCenterADRevive = tokens.Price,
            AD = video.Clicks(default),
            ImageCollectibleReviveADObj = bonus.Holder,
            ImageCollectibleReviveADSprite = bonus.Icon,
            bonusTextReviveAD = bonus.Text,
            reviveButtonOnCenter = tokensAlone.Button.Clicks(default),
            tokenCountCenter = tokensAlone.Price,
            WatchVideo = videoAlone.Clicks(default),
            ImageCollectbleObj = bonusAlone.Holder,
            ImageCollectibleSprite = bonusAlone.Icon,
            bonusText = bonusAlone.Text,
            Shield = "shop_shield",
            coinMagnet = "shop_coinmagnet",
            speedBoost = "shop_speedboost",
            coinDoubler = "shop_double coin",
            scoreBooster = "shop_scorebooster",
            affordableFace = "button_go",
            shortFace = "button_muted",
        });
    }

    static (Button Button, Label Price) TokenButton(KitParent parent, float y)
    {
        var button = Kit.Button(parent, "Revive", 0, y, Tone.Go, ButtonWidth, 150).Says("Revive");
        // Moves the word left to free the right side: the token icon spans 95 to 185 and the price
        // 195 to 285, inside the button's edge at 310.
        button.Caption().Transform.LocalPosition += Vector3.Left * 90;
        button.Caption().Width = 340;
        Kit.Icon(button, "token", 140, 12, 90);
        return (button, Kit.Text(button, "", 195, 12, 64, 90, align: TextAlign.Left));
    }

    static Button VideoButton(KitParent parent, float y) =>
        Kit.Button(parent, "Watch", 0, y, Tone.Violet, ButtonWidth, 150, "video").Says("Watch");

    /// <summary>
    /// Hangs the bonus on the video button, so it moves and hides with it. The holder lets the
    /// panel switch icon and text off together; the text lies below the button, whose lower edge is
    /// at -75.
    /// </summary>
    static (SceneObject Holder, Sprite Icon, Label Text) Bonus(Button video)
    {
        var holder = Kit.Group(video, "Bonus");
        return (holder, Kit.Icon(holder, "", 260, 30, 130).Pulsing(1.12f), Kit.Text(holder, "", 0, -104, 38, ButtonWidth, Lettering.Gold));
    }
}
