/*
 * Builds three popups, each by a method that returns its root object, which Add hides and stores
 * in set.Gui. Every popup carries a component that receives the labels and buttons it works with.
 * Controls are bound either to a method of that component, once it exists, or to a click type.
 */
namespace Torvik.Content;

/// <summary>The menu's free reward, the welcome back, and the power-up offered as a run starts.</summary>
static class GiftPopups
{
    public static void Add(GameSet set)
    {
        set.Gui.RewardPopupObj = FreeReward(set.Canvas).Hidden();
        set.Gui.welcomeBackPopup = WelcomeBack(set.Canvas).Hidden();
        set.Gui.FreePowerUpPopUp = FreePowerUp(set.Canvas).Hidden();
    }

    static SceneObject FreeReward(SceneObject canvas)
    {
        var sheet = Kit.Sheet(canvas, "Free reward", Kit.PopupDepth);
        var content = Kit.Group(sheet, "Prize");
        // Over makes ten pictures: the nine reward icons sorted by their kind's Picture number,
        // then a blank one for a cap, returned as cap. That sprite is therefore the last child of
        // the transform passed as rewards.
        var (prize, cap, close) = PrizeDisplay.Over(content);
        // The component sits on the sheet and not on the group it gets as rewardPanel, so
        // switching that group off leaves the component's own object active.
        var popup = sheet.Add(new RewardPopup
        {
            rewardPanel = content,
            rewards = prize.Pictures.Transform,
            powerUpLabel = prize.Name,
            powerUpDescLabel = prize.Description,
            CapRenderer = cap,
            doubleItButton = prize.DoubleIt.Object,
        });
        // The close button is the tap area behind the prize, so a tap beside the double button or
        // the back key ends up in OnTapToCont.
        close.Does(popup.OnTapToCont);
        prize.DoubleIt.Does(popup.WatchDoubleItAd);
        return sheet;
    }

    static SceneObject WelcomeBack(SceneObject canvas)
    {
        var popup = Kit.Popup(canvas, "Welcome back", "", height: 1160);
        popup.Title.Says("Welcome_Title");
        Kit.Text(popup, "", 0, 420, 44, style: Lettering.Light).Says("Welcome_Text");
        Kit.Rays(popup, 0, 170, 560);
        Kit.Icon(popup, "bag", 0, 180, 300).Bobbing();

        var collect = Kit.Button(popup, "Collect", 0, -230, Tone.Go, 560, 160).Says("Collect");
        var video = Kit.Button(popup, "Get more", 0, -420, Tone.Violet, 560, 160, "video");
        // Both buttons must exist by now, as two of these labels belong to the video button: its
        // caption, left without text here, and the caption of the badge at its corner.
        var greeting = popup.Object.Add(new WelcomeBackPopUp
        {
            guaranteedRewardText = Kit.Text(popup, "", 0, -50, 120, style: Lettering.Gold),
            multiplierRewardText = video.Caption(),
            bonusText = Kit.Badge(video, "", 260, 66, 110).Pulsing(1.15f).Caption(),
        });
        collect.Does(greeting.OnButton_Get);
        video.Does(greeting.OnButton_Ad);
        popup.Close.Does(greeting.OnButton_Close);
        return popup.Object;
    }

    static SceneObject FreePowerUp(SceneObject canvas)
    {
        var popup = Kit.Popup(canvas, "Free power-up", "", height: 900);
        popup.Title.Says("Boost_Title");
        popup.Close.Clicks(ClickType.FreePowerUpContinue);
        Kit.Text(popup, "", 0, 275, 44, style: Lettering.Light, lines: 2).Says("Boost_Text");
        // The component gets the click receivers themselves, and all five carry the default click
        // type. The lower buttons line up with the cards: 420 wide at -190 spans -400 to 20, and
        // 360 wide at 220 spans 40 to 400, while the three cards together span -400 to 400.
        popup.Object.Add(new FreePowerUpPopUp
        {
            Shield_btn = Choice("shop_shield", "Shield", -1),
            Speedboost_btn = Choice("shop_speedboost", "SpeedBoost", 0),
            Magnet_btn = Choice("shop_coinmagnet", "Magnet", 1),
            Continue_btn = Kit.Button(popup, "Surprise me", -190, popup.ButtonY, Tone.Violet, 420, icon: "video")
                .Says("Boost_Any").Clicks(default),
            Cancel_btn = Kit.Button(popup, "No thanks", 220, popup.ButtonY, Tone.Go, 360).Says("No thanks").Clicks(default),
        });
        return popup.Object;

        // Column -1, 0 or 1 puts the card at x = -272, 0 or 272, which leaves 16 units between
        // cards 256 wide. The nameId serves both as the card's object name and as the id of its
        // text, so changing it affects both.
        GUIClickEventReceiver Choice(string icon, string nameId, int column)
        {
            var card = Kit.Card(popup, column * 272, 0, 256, 370, golden: true).Named(nameId);
            Kit.Icon(card, icon, 0, 70, 170).Bobbing(8);
            Kit.Text(card, "", 0, -52, 38, 226, Lettering.Ink).Says(nameId);
            Kit.Icon(card, "video", 0, -120, 80);
            return Kit.Clickable(card).Clicks(default);
        }
    }
}
