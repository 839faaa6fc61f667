/*
 * Holds a new player until the terms are accepted. The tick mark's active state is the only record
 * of the choice, and SetTicked keeps the accept button in step with it. Accepting reports the age
 * to the ad and analytics managers, stores the flag that QualityCheck reads on later launches, and
 * loads the splash. The Escape key closes an open text but never leaves the screen.
 */
namespace Torvik.Game.Ui;

/// <summary>The first launch's legal screen: four texts to read, a box to tick and a button to accept.</summary>
public sealed class LicenseAgreement : Component
{
    public const string AcceptedKey = "EULA_ACCEPTED";

    static readonly Color Grey = new(0.338f, 0.338f, 0.338f, 1);
    static readonly Color Green = new(0.29f, 0.427f, 0.074f, 1);

    public required Button AcceptBtn;
    public required SceneObject TickMark, LicenseAgreementPanel;

    /// <summary>The windows, each with a scroll view beneath it.</summary>
    public required SceneObject PpDescribe, TermsConditions, Eula, DisclaimerDescribe;

    public static bool IsAccepted => Prefs.GetInt(AcceptedKey, 0) == 1;

    /// <summary>
    /// Showing the screen again clears the tick, so the box must be ticked anew.
    /// </summary>
    protected override void OnEnable() => SetTicked(false);

    protected override void OnStart()
    {
        Log.Info("##### IN LicenseAgreement START");
        StagioBGImageManager.HideAndDestroyImage();
    }

    protected override void OnUpdate()
    {
        if (Keys.Pressed(Key.Escape)) GoBack();
    }

    public void TogglePpWindow() => ToggleWindow(PpDescribe);

    public void ToggleTCWindow() => ToggleWindow(TermsConditions);

    public void ToggleEulaWindow() => ToggleWindow(Eula);

    public void ToggleDisclaimerWindow() => ToggleWindow(DisclaimerDescribe);

    public void OnCheckBoxTapped() => SetTicked(!TickMark.ActiveSelf);

    public void OnEulaAccept()
    {
        float age = AgeGateManager.Age;
        var analytics = FirebaseAnalyticsManager.SharedInstance;
        ZQAdMediationManager.Initialize(age);
        analytics.SendAnalyticEvent_User_Age(age, AgeGateManager.IsMinor());
        // The legal stage is reported only for players at or above the legal age, while the age
        // event above goes out for everyone.
        if (age >= AgeGateManager.LegalAge) analytics.SendAnalyticEvent_LegalStage(A_LegalStage.EULA);

        Prefs.SetInt(AcceptedKey, 1);
        LoadNextScene();
        LicenseAgreementPanel.SetActive(false);
    }

    public static void OnHyperlinBtnClick(string address) => Device.OpenUrl(address);

    public static void LoadNextScene() => SceneLoader.Load(SceneNames.Splash);

    /// <summary>
    /// Deletes every preference, including the stored age and the permission flags, not just the
    /// acceptance. The copies AgeGateManager holds in memory are not touched.
    /// </summary>
    public static void ClearPref() => Prefs.DeleteAll();

    void SetTicked(bool ticked)
    {
        TickMark.SetActive(ticked);
        AcceptBtn.Interactive = ticked;
        AcceptBtn.Object.GetInChildren<Label>(includeInactive: true)!.OutlineColor = ticked ? Green : Grey;
    }

    void GoBack()
    {
        SceneObject[] windows = [PpDescribe, DisclaimerDescribe, TermsConditions, Eula];
        // Closes one window per press, the first open one in the order above; with none open, the
        // press only brings up the refusal.
        if (windows.FirstOrDefault(window => window.ActiveSelf) is { } open)
        {
            ToggleWindow(open);
            return;
        }

        const string refusal = "Device Back Key will not work on this screen";
        Log.Info(refusal);
        AndroidUtil.ShowToast(refusal);
    }

    static void ToggleWindow(SceneObject window)
    {
        // Scrolls back to the top while the window is still active, just before it closes, so that
        // it next opens at the beginning.
        if (window.ActiveSelf) window.GetInChildren<ScrollView>(includeInactive: true)!.ResetPosition();
        window.SetActive(!window.ActiveSelf);
    }
}
