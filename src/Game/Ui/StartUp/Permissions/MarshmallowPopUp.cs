/*
 * Presents the storage request in one of two forms, sharing a single button. Prepare offers the
 * system request, and PointToSettings offers the app settings instead; each sets the caption and
 * the action through Offer. The choices go back to MarshMallowManager, which decides when
 * HidePopUp is called.
 */
namespace Torvik.Game.Ui;

/// <summary>The storage gate's popup. Its first child is the dialog box.</summary>
public sealed class MarshmallowPopUp : Component
{
    const string PermissionPatch = "com.orvantagames.plugins.utilities.PermissionPatch";

    public const string LocationGrantedKey = "LocationGranted";
    public const string ExternalGrantedKey = "ExternalGranted";

    static readonly string[] GrantKeys = [LocationGrantedKey, ExternalGrantedKey];

    public required Label Popup_Desc, Yesbtn_label;
    public required Button Yes_btn;
    public required SceneObject m_bg;

    /// <summary>
    /// What the Yes button does at present. The click handler is attached once and reads this
    /// field, so changing the offer adds no second handler, and a click before any offer does
    /// nothing.
    /// </summary>
    Action? offered;

    SceneObject DialogBox => Transform.GetChild(0).Object;

    protected override void OnCreate() => Yes_btn.Clicked += () => offered?.Invoke();

    public static bool isPermissionGranted(string permission)
    {
        ZQPluginsLogs.Log("### isPermissionGranted");
        var activity = AndroidNativeManager.GetContextForAndroid();
        // Asks a static Java helper, passing it the current Android context.
        bool granted = AndroidNativeManager.CallStatic<bool>(PermissionPatch, "isPermissionGranted", activity, permission);
        ZQPluginsLogs.Log("### isPermissionGranted" + granted);
        return granted;
    }

    public void Prepare()
    {
        m_bg.SetActive(true);
        // Writes 0 only where a key is missing, so a 1 from an earlier launch survives.
        foreach (string key in GrantKeys.Where(key => !Prefs.HasKey(key))) Prefs.SetInt(key, 0);
        if (isPermissionGranted(MarshMallowManager.Storage)) return;

        Offer("Ok", AskPermission);
        Popup_Desc.Text = "To play Little Torvik we need to access the following - \nSTORAGE: For saving game data & progression.";
    }

    /// <summary>For a player who chose never to be asked again.</summary>
    public void PointToSettings(string gameName)
    {
        Object.SetActive(true);
        Offer("App Settings", GoToAppSettings);
        if (isPermissionGranted(MarshMallowManager.Storage)) return;

        Popup_Desc.Text = $"To play {gameName}, please go to \nSettings - Apps -{gameName}- Permissions \n"
            + "to grant access to Storage Permission: \nPhotos / Media / Files";
    }

    public void AskPermission()
    {
        // Hides only the box, leaving this object active behind the system's request; Offer brings
        // the box back.
        DialogBox.SetActive(false);
        MarshMallowManager.Instance.AskMarshmallowPermission();
    }

    public void GoToAppSettings() => MarshMallowManager.OpenAppSettings();

    public void OnNobtnClick() => Host.Quit();

    public void HidePopUp()
    {
        // The children are switched off one by one as well, so reactivating this object alone does
        // not bring the dialog box back.
        foreach (var child in Transform.Children) child.Object.SetActive(false);
        Object.SetActive(false);
    }

    void Offer(string caption, Action action)
    {
        DialogBox.SetActive(true);
        Yesbtn_label.Text = caption;
        offered = action;
    }
}
