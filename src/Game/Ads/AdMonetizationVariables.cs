/*
 * Names the places where ads appear and wraps the calls that show them, so that the music pauses
 * before an ad takes the screen. A video goes straight to AdMediationManager; an interstitial is
 * first checked for, and a no starts a preload for a later try. Results come back through the
 * caller's callback or OnAdResult. The one instance holds no data of its own and is made on first
 * use.
 */
namespace Torvik.Game.Ads;

/// <summary>The game's placements, and the screens' way to show a video or an interstitial at one.</summary>
public sealed class AdMonetizationVariables
{
    // Rewarded videos.
    public const string RETRY = "Retry";
    public const string COIN_MULTIPLIER = "Coin_multiplier";
    public const string BOOST = "Boost";
    public const string FREE_COINS = "Free_Coins";
    public const string FREE_SPIN = "Free_Spin";
    public const string DAILY_CHALLENGE_REWARD_DOUBLE = "Daily_Challenge_Reward_Double";
    public const string SAFE_BOX_REWARD_DOUBLE = "Safe_Box_Reward_Double";
    public const string FREE_TOKENS_STORE = "Free_Tokens_Store";
    public const string SPEED_UP_MYSTERYBOX = "Speed_Up_MysteryBox";
    /// <summary>
    /// The text counts, not the constant's name: the mediation looks placements up by it, and
    /// GetAdMonetizationItem builds its variable's name from it.
    /// </summary>
    public const string DOUBLE_FREE_SPIN_REWARD = "Free_Spin_Doubler";
    public const string DOUBLE_FREE_COINS_REWARD = "Free_Coins_Doubler";
    public const string RESULT_SCREEN_REWARD_BANNER = "Result_Screen_Reward_Banner";
    public const string POPUP_TOKEN = "Popup_Token";
    public const string POPUP_COINS = "Popup_Coins";
    public const string WELCOME_BACK = "Welcome_Back";

    // Interstitials.
    public const string MAIN_MENU = "Main_Menu";
    public const string STORE = "Store";
    public const string EXIT = "Exit";
    public const string RESULT_SCREEN = "Result_Screen";

    static AdMonetizationVariables? instance;

    public static AdMonetizationVariables Instance => instance ??= new AdMonetizationVariables();

    public static void Init() => _ = Instance;

    /// <summary>
    /// Does not ask whether a video is there; the callback hears of a failure. Restarting the music
    /// is up to the callback.
    /// </summary>
    public static void ShowVideoAd(string placement, AdMediationManager.OnAdRequestResult? callback)
    {
        PauseAudio();
        AdMediationManager.ShowVideoAd(placement, callback);
    }

    /// <summary>When there is no interstitial to show, the callback runs at once, with null.</summary>
    public static void ShowInterstitialAd(string placement, Action<AdRequestInfo?>? callback = null)
    {
        if (!IsInterstitialAvailable(placement))
        {
            callback?.Invoke(null);
            return;
        }

        ZQPluginsLogs.Log("AdMonetizationVariables.ShowInterstitialAd placement :-" + placement);
        PauseAudio();
        // A given callback replaces OnAdResult, so restarting the music is then its task. With
        // null in place of OnAdResult, the mediation would leave a success before recording its
        // frequency.
        AdMediationManager.ShowInterstitialAd(placement, callback is null ? OnAdResult : callback.Invoke);
    }

    /// <summary>Starts loading one when the answer is no.</summary>
    public static bool IsInterstitialAvailable(string placement)
    {
        var available = AdMediationManager.IsInterstitialAdAvailable(placement);
        ZQPluginsLogs.Log(
            "AdMonetizationVariablesIsInterstitialAvailable()->>Interstitial for placement: {0} Availablity :- {1}", placement, available);
        if (!available) PreloadInterstitialAd(placement, null);
        return available;
    }

    public static void PreloadInterstitialAd(string placement, AdMediationManager.OnAdRequestResult? callback) =>
        AdMediationManager.PreloadInterstitialAd(placement, callback);

    // The menu's interstitial is asked for while the scene's managers are still being created.
    public static void PauseAudio() => AudioManager.instance?.PauseMusic();

    public static void ResumeAudio()
    {
        // Without a DataManager the music stays paused, as it does when the music setting is off.
        if (DataManager.instance?.getMusicState() == true) AudioManager.instance?.ResumeMusic();
    }

    public static void OnAdResult(AdRequestInfo adReqInfo)
    {
        ZQPluginsLogs.Log("AdMonetizationVariablesOnAdResult()->>{0}", adReqInfo);
        if (adReqInfo.isRequestSuccessfull) ResumeAudio();
    }

    public static int ParseStrToInt(string? a_value, int a_default) => Utility.ParseStrToInt(a_value, a_default);

    /// <summary>
    /// Retry, for example, reads the variable Retry_cap. The fallback is 0, and a cap of 0 makes
    /// IsEnable false.
    /// </summary>
    public MONETIZATION_DATA GetAdMonetizationItem(string placementId) =>
        new(placementId, ParseStrToInt(PluginsManager.GetVariableValue(placementId + "_cap"), 0));
}
