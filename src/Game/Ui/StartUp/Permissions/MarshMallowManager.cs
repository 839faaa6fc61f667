/*
 * Checks the storage permission half a second after the start, and either loads the next scene or
 * shows the popup. The popup's button leads to RequestStorage, whose answer arrives in
 * OnPermissionStatus. A grant opens the gate through LetThrough; a refusal that allows no further
 * explanation sends the player to the app settings, and returning from there asks again.
 */
namespace Torvik.Game.Ui;

/// <summary>The gate that lets the player go on only once the storage permission is granted.</summary>
public sealed class MarshMallowManager : MBSingleton<MarshMallowManager>
{
    public const string Storage = AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE;

    const float OpeningSeconds = 0.5f;
    const int FirstApiLevelThatAsks = 23;
    const string Rationale = "Enable Storage permission to allow the app to read the game data from storage in order to save game "
        + "progress. Without access to the device's storage game can not be played";

    /// <summary>
    /// The second flag marks a trip to the settings, so that OnAppPause can tell that return from
    /// any other resume.
    /// </summary>
    public static bool ExternalGranted, hasUserGoneToSettings;

    public string NextScene = SceneNames.Splash;
    public string GameName = "Little Torvik";
    [Wired] public MarshmallowPopUp m_marshmallowpopup = null!;

    protected override void OnStart() => CallAfter(OpeningSeconds, OpenGate);

    protected override void OnAppPause(bool paused)
    {
        if (paused || !hasUserGoneToSettings) return;

        // The settings page reports nothing back here, so a new request is made to learn the
        // outcome.
        if (!ExternalGranted) RequestStorage(refusal: "Exit");
        hasUserGoneToSettings = false;
    }

    public void AskMarshmallowPermission()
    {
        Log.Info("### Debug MarshmallowPermission");
        RequestStorage(refusal: null);
    }

    public static void OpenAppSettings()
    {
        hasUserGoneToSettings = true;
        AndroidPermissionUtil.OpenAppSettings();
    }

    public static void onDialogClicked(DialogButton button)
    {
        if (button == DialogButton.NEGATIVE) Host.Quit();
        else if (button == DialogButton.POSITIVE) OpenAppSettings();
    }

    public void OnPermissionStatus(PermissionData data)
    {
        Log.Info("OnPermissionStatus " + data);
        ZQPluginsLogs.Log("CbPermissionStatus->>Called, data: " + data);
        // The grant is looked up again here; data only says which permission was answered.
        if (!AndroidPermissionUtil.IsPermissionGranted(data.permission))
        {
            if (!data.canShowRationalDialog) m_marshmallowpopup.PointToSettings(GameName);
            return;
        }

        if (data.permission == Storage)
        {
            Prefs.SetInt(MarshmallowPopUp.ExternalGrantedKey, 1);
            ExternalGranted = true;
            ZQPluginsLogs.Log("CbPermissionStatus->>InitPlayVideo Called");
        }

        // Tests the stored flag, so an answer about another permission also opens the gate once
        // storage has been granted.
        if (Prefs.GetInt(MarshmallowPopUp.ExternalGrantedKey, 0) == 1) LetThrough();
    }

    void OpenGate()
    {
        m_marshmallowpopup.Prepare();
        Object.KeepAcrossScenes();
        // Android below API level 23 grants permissions at installation, so there is nothing to
        // ask.
        if (DeviceInfoManager.GetDeviceAPILevel() < FirstApiLevelThatAsks || MarshmallowPopUp.isPermissionGranted(Storage)) LetThrough();
        else m_marshmallowpopup.Object.SetActive(true);
    }

    void RequestStorage(string? refusal)
    {
        // Removing first keeps a single subscription. Without it, a second request would make each
        // answer run OnPermissionStatus twice.
        AndroidPermissionUtil.OnPermissionRequestCallback -= OnPermissionStatus;
        AndroidPermissionUtil.OnPermissionRequestCallback += OnPermissionStatus;
        AndroidPermissionUtil.RequestPermissionForAndroid(Storage, Rationale, "Next", refusal, null);
    }

    // The gate outlives its scene, and a later answer must not send a running game back to the splash.
    void LetThrough()
    {
        AndroidPermissionUtil.OnPermissionRequestCallback -= OnPermissionStatus;
        m_marshmallowpopup.HidePopUp();
        SceneLoader.Load(NextScene);
    }
}
