/*
 * Shows the stored settings as toggles and writes changes back through DataManager. OnEnable fills
 * the controls from the stored values, hides the developer ones and shows a banner that OnDisable
 * removes. The Set methods respond to the player: they read the toggle's new value, store it and
 * apply it to the audio, the tutorial or the log-in. The log-in label and
 * cachedFacebookToggleState are kept in step by ShowLogInState.
 */
namespace Torvik.Game.Ui;

/// <summary>The settings screen: sound, music, language, the social log-in and the tutorial.</summary>
public sealed partial class SettingsEventReceiver : Component
{
    const float LogInLabelDelay = 0.21f;

    public required Toggle musicToggleButton, sfxToggleButton, tutorialToggleButton, cheatOn;
    public required Label fb_Label;
    public required SceneObject Level_Cheat, socialButtons, facebookButton, backbutton, GPGSButton;
    public required GUIClickEventReceiver About_btn, Settings_btn;

    /// <summary>The log-in state shown last.</summary>
    public bool cachedFacebookToggleState;

    public string loggedIn = "FACEBOOK LOGOUT", loggedOut = "FACEBOOK LOGIN";

    /// <summary>Carries the <see cref="AudioManager"/>.</summary>
    SceneObject go = null!;

    static DataManager Data => DataManager.instance;
    static GameManager Game => GameManager.instance;
    /// <summary>
    /// Both conditions must hold; a valid session alone still shows the log-in text and starts a
    /// new log-in.
    /// </summary>
    static bool IsLoggedIn => FacebookSDKManager.Instance.IsSessionValid() && FacebookSDKManager.isValidLogin;

    /// <summary>
    /// SetSFXSelection reaches the audio component through this object, so OnStart must have run
    /// before that toggle is used.
    /// </summary>
    protected override void OnStart() => go = SceneObject.Find("Game")!;

    protected override void OnEnable()
    {
        // The social buttons are hidden while shouldPlayerRun is set.
        socialButtons.SetActive(!Game.shouldPlayerRun);
        sfxToggleButton.Value = Data.getSFXState();
        musicToggleButton.Value = Data.getMusicState();
        tutorialToggleButton.Value = Data.getTutorialState();
        ShowLogInState();
        ShowLanguage();

        HideDeveloperControls();
        GPGSButton.SetActive(true);
        ZQStartIOManager.Instance.ShowBanner("Banner_PopUps", BannerPosition.Bottom, BannerType.Regular);
        facebookButton.SetActive(!AgeGateManager.IsMinor());
    }

    protected override void OnDisable() => ZQStartIOManager.Instance.DestroyBannerAd();

    public void SetSFXSelection()
    {
        PlayButtonSound();
        Data.setSFXState(sfxToggleButton.Value);
        go.Require<AudioManager>().soundEffectsVolume = sfxToggleButton.Value ? 1 : 0;
    }

    /// <summary>
    /// Which track is switched depends on what the game is doing, so that a change made during a
    /// run affects the right one. The same branch serves both on and off, with the toggle's value
    /// passed along.
    /// </summary>
    public void SetMusicSelection()
    {
        bool play = musicToggleButton.Value;
        Data.setMusicState(play);

        var audio = AudioManager.instance;
        // The power-up or a fade comes first and wins even when a boss fight is also active,
        // because flight music is then the track concerned.
        if (PowerUpManager.instance.isPowerUpActive(PowerUpTypes.Matki) || audio.fading)
        {
            audio.playBackgroundMusic(play, audio.vellioFlightMode);
        }
        else if (audio.triggerZoneActive || Game.isBossFightActive)
        {
            // Here the menu track is started at volume 0 and the zone's audio is what the player
            // hears, at TriggerZoneVolume.
            audio.playBackgroundMusic(play, audio.backgroundMusic_Menu, volume: 0);
            audio.PlayTriggerZoneAudio(play, null, pauseIt: true, AudioManager.TriggerZoneVolume);
        }
        else
        {
            audio.playBackgroundMusic(play, audio.backgroundMusic_Menu);
        }

        PlayButtonSound();
    }

    public void SetTutorialSelection()
    {
        PlayButtonSound();
        Data.setTutorialState(tutorialToggleButton.Value);
        // The flag is read back from the store, so it follows the value that was saved.
        Game.isTutorialPending = Data.getTutorialState();
    }

    public void SetFacebookSelection()
    {
        PlayButtonSound();
        // Connection is checked before the session, so being offline gives the message and neither
        // logs out nor starts a log-in.
        if (!Host.IsReachable)
        {
            GUIManager.instance.ShowOfflineMessage();
        }
        else if (IsLoggedIn)
        {
            FacebookSDKManager.Instance.Logout();
            fb_Label.Text = Globals.Translated(loggedOut);
        }
        else
        {
            // Records that this log-in began in the settings; the results screen's button sets
            // END_SCREEN instead.
            GameManager.FBLoginSource = GameManager.eFacebookLoginSource.SETTINGS;
            FacebookSDKManager.Instance.LoginWithReadPermissions(["user_friends"]);
        }
    }

    /// <summary>Puts the log-in toggle back when there is no connection.</summary>
    public void CustomToggleEffectFB(Toggle toggle, Sprite? sprite)
    {
        if (Host.IsReachable)
        {
            cachedFacebookToggleState = toggle.Value;
            return;
        }

        // Offline, the tap is undone at once from the cached state, and the label is refreshed
        // 0.21 seconds later from the real session.
        toggle.Value = cachedFacebookToggleState;
        CallAfter(LogInLabelDelay, ShowLogInState);
    }

    void ShowLogInState()
    {
        cachedFacebookToggleState = IsLoggedIn;
        fb_Label.Text = Globals.Translated(cachedFacebookToggleState ? loggedIn : loggedOut);
    }

    /// <summary>
    /// The cheat toggle loses its widget, its hit area and its first child's sprite one by one, so
    /// it is neither drawn nor pressed although its object stays active.
    /// </summary>
    void HideDeveloperControls()
    {
        Level_Cheat.SetActive(false);
        tutorialToggleButton.Object.SetActive(false);
        cheatOn.Require<Widget>().Enabled = false;
        cheatOn.Require<HitArea>().Enabled = false;
        cheatOn.Transform.GetChild(0).Object.Require<Sprite>().Enabled = false;
    }

    static void PlayButtonSound() => AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);
}
