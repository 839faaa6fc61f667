namespace Torvik.Game.Economy;

/// <summary>The store's free-coins section: its like button pays once, and is greyed from then on.</summary>
public sealed class FreeCoins : Component
{
    const string LikedKey = "IsFacebookLiked";
    public const int LikeCoins = 1000;

    static string PageUrl => GameSettings.Text("socialPageUrl");

    protected override void OnEnable() => GreyLikeButtonIfUsed();

    // Opening the store shows every card again, so the one with no page to like hides itself afterwards.
    protected override void OnUpdate()
    {
        if (PageUrl.Length == 0) Object.SetActive(false);
    }

    /// <summary>Opens the game's page and pays for it, the first time only.</summary>
    public static void Like()
    {
        if (Prefs.GetInt(LikedKey, 0) != 0 || PageUrl.Length == 0) return;

        Prefs.SetInt(LikedKey, 1);
        GreyLikeButtonIfUsed();
        Device.OpenUrl(PageUrl);
        DataManager.instance.adjustTotalCoins(LikeCoins, "SocialLogin");
        StorePanel.instance.CoinUpdate();
    }

    public static void GreyLikeButtonIfUsed()
    {
        if (Prefs.GetInt(LikedKey, 0) != 1) return;

        var button = GUIManager.instance.facebookLikeUsButton;
        button.SpriteName = "button_facebook_disable";
        button.Transform.GetChild(0).Object.SetActive(false);
    }
}
