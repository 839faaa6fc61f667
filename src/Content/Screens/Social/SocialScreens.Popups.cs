/*
 * Builds the social popups and stores them, hidden, in fields of set.Gui. Question makes the
 * prompts with a yes and a no button, RewardBoard makes the two boards with three amounts, and
 * both start from Popup, which sets the title and hides the result. The callers then add the
 * component that runs a popup, where it has one, and hand over the buttons and labels. AddBlocker
 * stands apart: its sheet has no buttons and shows just a spinning star.
 */
namespace Torvik.Content;

// The log-in prompt, its reward, and the offers to try again.
public static partial class SocialScreens
{
    static void AddPopups(GameSet set)
    {
        var gui = set.Gui;

        var prompt = Question(set, "Log-in prompt", "LogIn", "social_friends", "LoginPrompt", "LogIn");
        gui.FacebookPopUp = prompt.Object.Add(new FacebookPopUp { Yes_btn = prompt.Yes, No_btn = prompt.No }).Object;

        // No component of its own runs this prompt, so the actions go straight onto the receivers;
        // Question leaves the yes button without one.
        var publish = Question(set, "Publish prompt", "Share", "trophy", "PublishPrompt", "Yes");
        (publish.Yes.clickType, publish.No.clickType) = (ClickType.AchievementsFBYes, ClickType.DisablePopup);
        gui.FacebookAchiev = publish.Object;

        // This prompt hands over its message label, as m_Description, along with the buttons; the
        // two share prompts below hand over the buttons alone.
        var login = Question(set, "Log-in failed", "SocialOops", "social_offline", "", "TryAgain");
        gui.ErrorPopUp = login.Object
            .Add(new ErrorPopUp { Yes_btn = login.Yes, No_btn = login.No, m_Description = login.Message }).Object;

        var share = Question(set, "Share failed", "SocialOops", "social_offline", "ShareFailed", "TryAgain");
        gui.SharePopUp = share.Object.Add(new ErrorPopUpShare { Yes_btn = share.Yes, No_btn = share.No }).Object;

        // Has the look and texts of the prompt above, but is a separate popup, because another
        // component runs it.
        var badge = Question(set, "Badge share failed", "SocialOops", "social_offline", "ShareFailed", "TryAgain");
        gui.BadgeSharePopUp = badge.Object.Add(new ErrorBadgeSharePopUp { Yes_btn = badge.Yes, No_btn = badge.No }).Object;

        AddLoginGift(set);
        AddLoginReward(set);
        AddBlocker(set);
    }

    static void AddLoginGift(GameSet set)
    {
        // The amounts arrive in the order of RewardBoard's cards, coin, token and shop_headstart,
        // so a change there must be followed here and in AddLoginReward.
        var (popup, amounts) = RewardBoard(set, "Log-in gift", "LoginGift", "LoginGiftOffer", close: true);
        set.Gui.FaceBookLoginGiftPopUp = popup.Object.Add(new FaceBookLogingGift
        {
            Cancel_btn = Kit.Button(popup, "Log in", 0, popup.ButtonY, width: 480).Says("LogIn").Pulsing()
                .Clicks(ClickType.ShowLeaderboard),
            Close_btn = popup.Close.Clicks(ClickType.FreeFaceBookRewardClose_btn),
            CoinsCurrentCoins = amounts[0],
            Revive_btn_CurrentPremiumCoins = amounts[1],
            ScoreBooster_freeTokensLabel = amounts[2],
        }).Object;
    }

    static void AddLoginReward(GameSet set)
    {
        var (popup, amounts) = RewardBoard(set, "Log-in reward", "LoginWelcome", "LoginGiftPaid", close: false, confetti: true);
        // This board has no close button, so Collect takes the back key.
        set.Gui.FreeFaceBookRewardPopUp = popup.Object.Add(new FreeFaceBookRewardy
        {
            Cancel_btn = Kit.Button(popup, "Collect", 0, popup.ButtonY, width: 480).Says("Collect").OnBackKey()
                .Clicks(ClickType.DisablePopup),
            CoinsCurrentCoins = amounts[0],
            Revive_btn_CurrentPremiumCoins = amounts[1],
            ScoreBooster_freeTokensLabel = amounts[2],
        }).Object;
    }

    /// <summary>Most calls end within a frame or two, so it shows nothing until one has taken a while.</summary>
    static void AddBlocker(GameSet set)
    {
        var sheet = set.Gui.blockerPopup = Kit.Sheet(set.Canvas, "Social blocker", Kit.NoticeDepth).Hidden();
        // Stops input as soon as the sheet is shown; the card alone waits for its 0.4 delay.
        Kit.Blocker(sheet);
        var card = Kit.Card(sheet, 0, 0, 220, 220).Popping(delay: 0.4f);
        Kit.Icon(card, "star", 0, 6, 130).Spinning();
    }

    /// <param name="confetti">Falls behind the texts and cards, which are added after it.</param>
    static (KitPopup, Label[] Amounts) RewardBoard(
        GameSet set, string name, string titleId, string messageId, bool close, bool confetti = false)
    {
        var popup = Popup(set, name, titleId, 1100, close);
        Kit.Rays(popup, 0, 290, 440);
        if (confetti) Kit.Confetti(popup, 0, 200);
        Kit.Icon(popup, "social_friends", 0, 300, 280).Bobbing(12);
        Kit.Text(popup, "", 0, 100, 46, 780, lines: 2).Says(messageId);
        return (popup, [Amount("coin", -1), Amount("token", 0), Amount("shop_headstart", 1)]);

        Label Amount(string icon, int column)
        {
            // Columns -1, 0 and 1 put the cards at -268, 0 and 268 with 20 between them, and the
            // delays of 0.15, 0.25 and 0.35 make them pop from left to right.
            var card = Kit.Card(popup, column * 268, -150, 248, 290, golden: true).Popping(0.25f + 0.1f * column);
            Kit.Icon(card, icon, 0, 44, 150);
            return Kit.Text(card, "", 0, -76, 60, 210);
        }
    }

    /// <summary>
    /// The yes button gets a receiver with no action set and the no button the default one, so what
    /// they do is left to the caller and its component.
    /// </summary>
    static (SceneObject Object, Label Message, GUIClickEventReceiver Yes, GUIClickEventReceiver No) Question(
        GameSet set, string name, string titleId, string icon, string messageId, string yesId)
    {
        var popup = Popup(set, name, titleId, 800, close: false);
        Kit.Icon(Kit.Image(popup, "glow", 0, 170, 420, 360, KitColors.Token.WithAlpha(0.6f)), icon, size: 250);
        var message = Kit.Text(popup, "", 0, -60, 46, 780, lines: 3).Says(messageId);
        var no = Kit.Button(popup, "Not now", -205, popup.ButtonY, Tone.Close, 380).Says("NotNow").OnBackKey();
        var yes = Kit.Button(popup, yesId, 205, popup.ButtonY, Tone.Go, 380).Says(yesId);
        return (popup.Object, message, yes.Object.Add(new GUIClickEventReceiver()), no.Clicks(default));
    }

    static KitPopup Popup(GameSet set, string name, string titleId, float height, bool close)
    {
        var popup = Kit.Popup(set.Canvas, name, titleId, height, close: close);
        popup.Title.Says(titleId);
        popup.Object.Hidden();
        return popup;
    }
}
