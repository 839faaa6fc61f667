namespace Torvik.Game.Run;

// What is settled once per scene: fonts, remote values, prices, the launch count and the festival.
public sealed partial class GameManager
{
    const string LaunchCountKey = "LaunchCount";
    const string LaunchSessionsKey = "LaunchCountSessions";

    // Game variables whose last value is kept under their own names.
    const string ShareLinkKey = "FShareLink";
    const string ShareImageKey = "FShareImage";

    const int PricingTimeoutSeconds = 20;
    const float PricingPollSeconds = 0.1f;

    /// <summary>The three fonts that labels use; each points at a real font, re-pointed when the language changes.</summary>
    [Wired] public UiFont referenceFont_GearedSlab = null!, referenceFont_KirvyBold = null!, referenceFont_KirvyLight = null!;

    /// <summary>The real fonts for English: headings, and body text.</summary>
    [Wired] public UiFont English_Font = null!, ARNORG_1_Font = null!;

    /// <summary>The real font for the second language.</summary>
    [Wired] public UiFont hindiFont = null!;

    /// <summary>The fonts that some screens switch to; by default the same as the three above.</summary>
    public UiFont font_GearedSlab => English_Font;
    public UiFont font_KirvyBold => ARNORG_1_Font;
    public UiFont font_KirvyLight => ARNORG_1_Font;
    public UiFont arabicFont => hindiFont;

    /// <summary>The runner's skin for each of the four <see cref="CharacterTypes"/>.</summary>
    [Wired] public Texture[] torvikMainTextures = null!;

    /// <summary>What wears that skin: the scene lists the menu's doubles, and each runner adds itself.</summary>
    public List<Renderer> torvikRenderer = [];

    /// <summary>The fly-past of Independence Day.</summary>
    [Wired] public SceneObject flyingJets = null!;

    /// <summary>The festivals' numbers; its values stand until the content file replaces them.</summary>
    [Wired] public FestivalsConfigData festivalsConfig = null!;

    public Festival activeFestival;
    public bool isPricingToolInitialized;

    /// <summary>Launches so far, but 0 during the very first.</summary>
    public int LaunchCountSessions;

    public int FreePowerUpFrequency;
    public int MissionSkipBasePrice;
    public int MissionSkipDifference;
    public int mysteryboxSpeedUpTime;
    public int freeCoins;
    public int freeTokens;
    public int FBLoingLaunchSession;
    public int DailyLeaderBoard;
    public int DiwaliOn, independenceDay, janmashtamiOn, ganeshaOn, costumeChangeAllowed;

    public string FShareLink
    {
        get => Prefs.GetString(ShareLinkKey, "");
        set => Prefs.SetString(ShareLinkKey, value);
    }

    public string FShareImage
    {
        get => Prefs.GetString(ShareImageKey, "");
        set => Prefs.SetString(ShareImageKey, value);
    }

    public bool IsDiwaliOn() => DiwaliOn == 1;

    public bool IsIndependenceDayOn() => independenceDay == 1;

    public bool IsJanmashtamiOn() => janmashtamiOn == 1;

    public bool IsGaneshaOn() => ganeshaOn == 1;

    public bool IsCostumeChangeAllowed() => costumeChangeAllowed == 1;

    void ConfigureLaunch()
    {
        if (dataManager.AdRemoval != 1) AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.MAIN_MENU, null);

        var language = dataManager.getLanguage();
        if (language == LanguageSelectionType.English) SetEnglishFont();
        else if (language == LanguageSelectionType.Arabic) SetHindiFont();

        LogOutMinor();
        if (Host.IsReachable) StartRoutine(AccessTimerAPI(RequestDailyChallengeWord, 0));
        ReadGameVariables();
        StartRoutine(LoadPriceOnline());
        CountLaunch();
        CapsControl();
        ZaprVariableInit();
        ChangeCostume();
        flyingJets.SetActive(IsIndependenceDayOn());
        festivalsConfig.ReadDataFromPlugin();
        CheckForActiveFestival();
        reviveConfig.ReadDataFromPlugin();
    }

    void ReadGameVariables()
    {
        FreePowerUpFrequency = Remembered("FreePowerupCount", 3);
        DiwaliOn = GetValueFromGameVariables("DiwaliOn", 0);
        independenceDay = Remembered("IndependenceDay", 0);
        janmashtamiOn = Remembered("Janmashtami", 0);
        ganeshaOn = Remembered("Ganesha", 0);
        costumeChangeAllowed = Remembered("CostumeChangeAllowed", 0);
        MissionSkipBasePrice = Remembered("MissionSkipBasePrice", 1500);
        MissionSkipDifference = Remembered("MissionSkipDifference", 100);
        mysteryboxSpeedUpTime = Remembered("MysteryBoxSpeedUpTime", 3600);
        freeCoins = Remembered("Free_Coins", 250);
        freeTokens = Remembered("Free_Tokens", 2);
        FBLoingLaunchSession = GetValueFromGameVariables("FBLoingLaunchSession", 0);
        DailyLeaderBoard = Remembered("DailyLeaderBoard", 0);
        foreach (var allowance in Allowances) allowance.Cap = Remembered(allowance.CapKey, DailyAllowance.DefaultCap);

        FShareLink = GetStringFromGameVariables(ShareLinkKey, GameSettings.Text("shareLink"));
        FShareImage = GetStringFromGameVariables(ShareImageKey, GameSettings.Text("shareImage"));
    }

    /// <summary>A remote value that falls back on the last one seen before its default.</summary>
    int Remembered(string key, int defaultValue) => GetValueFromGameVariables(key, Prefs.GetInt(key, defaultValue));

    /// <summary>Every number among the game variables counts, pays, prices or switches something, so none is negative.</summary>
    public int GetValueFromGameVariables(string key, int defaultvalue)
    {
        if (!Host.IsReachable || !int.TryParse(PluginsManager.GetVariableValue(key), out int value)) return defaultvalue;

        if (value < 0)
        {
            Log.Warning($"The game variable {key} is {value}, below 0: {defaultvalue} is used.");
            return defaultvalue;
        }

        // A changed cap takes effect at once, whatever was left of the day's uses.
        if (value != Prefs.GetInt(key, 0) && Allowances.FirstOrDefault(each => each.CapKey == key) is { } allowance)
        {
            allowance.Left = value;
            Log.Info($"Switching Key : {key}");
        }

        Prefs.SetInt(key, value);
        return value;
    }

    public string GetStringFromGameVariables(string key, string defaultvalue)
    {
        if (Host.IsReachable && PluginsManager.GetVariableValue(key) is { Length: > 0 } remote) return remote;
        return Prefs.GetString(key, "") is { Length: > 0 } stored ? stored : defaultvalue;
    }

    public void CheckForActiveFestival() => activeFestival =
        IsGaneshaOn() ? Festival.Ganesha
        : IsJanmashtamiOn() ? Festival.Janmasthami
        : IsIndependenceDayOn() ? Festival.IndependenceDay
        : Festival.None;

    public void SetEnglishFont() => SetFonts(English_Font, ARNORG_1_Font);

    public void SetHindiFont() => SetFonts(hindiFont, hindiFont);

    void SetFonts(UiFont headings, UiFont body)
    {
        referenceFont_GearedSlab.Replacement = headings;
        referenceFont_KirvyBold.Replacement = body;
        referenceFont_KirvyLight.Replacement = body;
    }

    public void ChangeCostume()
    {
        torvikRenderer.RemoveAll(renderer => !renderer.IsAlive());
        var skin = torvikMainTextures[(int)CharacterManager.instance.CurrentSelChar];
        foreach (var renderer in torvikRenderer) renderer.Texture = skin;
    }

    public IEnumerator<Wait> LoadPriceOnline()
    {
        isPricingToolInitialized = false;
        PricingPlugin.Instance.RefreshPricingItems(() => isPricingToolInitialized = true, PricingTimeoutSeconds);
        while (!isPricingToolInitialized || !StorePanel.instance.IsAlive()) yield return Wait.RealSeconds(PricingPollSeconds);

        StorePanel.instance.InitializeIAPItems();
    }

    void CountLaunch()
    {
        Prefs.SetInt(LaunchCountKey, Prefs.GetInt(LaunchCountKey, 0) + 1);

        int sessions = Prefs.GetInt(LaunchSessionsKey, 0) + 1;
        if (Prefs.HasKey(LaunchSessionsKey)) LaunchCountSessions = sessions;
        Prefs.SetInt(LaunchSessionsKey, sessions);
    }
}
