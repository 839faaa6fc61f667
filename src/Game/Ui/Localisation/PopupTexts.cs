namespace Torvik.Game.Ui;

/// <summary>The fixed messages of popups and notifications, which are the "Popup_" texts of the localisation table.</summary>
public sealed class PopupTexts : Component
{
    public static PopupTexts instance = null!;

    protected override void OnCreate() => instance = this;

    public string Store_Offline() => Shaped("Store_Offline");
    public string Store_Select() => Shaped("Store_Select");
    public string Store_Selected() => Shaped("Store_Selected");
    public string MissionCompleted() => Reordered("MissionCompleted");
    /// <summary>The caption of a level's number, with its place "{0}" where the language puts the number.</summary>
    public string LevelNum() => Shaped("LevelNum");
    public string EnterHere() => Shaped("EnterHere");
    public string LapCompleteNotificationText() => Shaped("LapCompleteText");
    public string FinishedText() => Reordered("Finished");
    public string YouhaveText() => Shaped("youhave");
    public string NoVideoAvailable() => Plain("NoVideo");
    public string InvalidNumber() => Shaped("InvalidNumber");
    public string ValidNumber() => Shaped("ValidNumber");
    public string ProcessText() => Shaped("ProcessText");
    public string LowScore() => Shaped("LowScore");
    public string MidScore() => Shaped("MidScore");
    public string HighScore() => Shaped("HighScore");

    static string Plain(string name) => Globals.FindText("Popup_" + name) ?? "";

    static string Shaped(string name) => Globals.IsSecondLanguage ? ArabicShaper.ForDisplay(Plain(name)) : Plain(name);

    static string Reordered(string name) => Fix3dTextCS.hindiglyphchange(Plain(name));
}
