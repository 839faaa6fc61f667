namespace Torvik.Game.Ui;

/// <summary>The about screen: the version, a few words on the game and the device's identifier.</summary>
public sealed class AboutUs : Component
{
    public required GUIClickEventReceiver Backbutton, Settings_btn, About_btn;
    public required Label versionInfoLabel, AboutLabel1, AboutLabel2;

    protected override void OnEnable()
    {
        versionInfoLabel.Text = "v " + DeviceInfoManager.GetBuildVersion();
        AboutLabel1.Text = Globals.GetText("About_Para_1");
        string device = $"{Globals.Translated("Device ID")}\n{DeviceInfoManager.GetDeviceUniqueIdentifier()}";
        AboutLabel2.Text = $"{Globals.GetText("About_Para_2")}\n\n{device}";
    }

    public void OnClickHyperLink() => WebPages.Open(WebPages.Privacy);
}
