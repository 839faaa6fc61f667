namespace Torvik.Game.Economy;

/// <summary>The store's free-coins section: its like button pays once, and is greyed from then on.</summary>
public sealed class FreeCoins : Component
{
    const string LikedKey = "IsFacebookLiked";
    public const int LikeCoins = 1000;

    protected override void OnEnable() => GreyLikeButtonIfUsed();

    /// <summary>Opens the game's page and pays for it, the first time only.</summary>
    public static void Like()
    {
        if (Prefs.GetInt(LikedKey, 0) != 0) return;

        Prefs.SetInt(LikedKey, 1);
        GreyLikeButtonIfUsed();
        Device.OpenUrl(GameSettings.Text("socialPageUrl"));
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
