namespace Torvik.Game.Ui;

/// <summary>The fixed messages of popups and notifications, each in English (_Eng) and in the second language (_Arb).</summary>
public sealed class PopupTexts : Component
{
    public static PopupTexts instance = null!;

    public required string Store_Offline_Eng, Store_Offline_Arb;
    public required string Store_Select_Eng, Store_Select_Arb;
    public required string Store_Selected_Eng, Store_Selected_Arb;
    public required string MissionCompleted_Eng, MissionCompleted_Arb;
    public required string Level_Eng, Level_Arb;
    public required string EnterHere_Eng, EnterHere_Arb;
    public required string LapCompleteText_Eng, LapCompleteText_Arb;
    public required string Finished_Eng, Finished_Arb;
    public required string youhave_Eng, youhave_Arb;
    public required string NoVideo_Eng, NoVideo_Arb;
    public required string InvalidNumber_Eng, InvalidNumber_Arb;
    public required string ValidNumber_Eng, ValidNumber_Arb;
    public required string ProcessText_Eng, ProcessText_Arb;
    public required string LowScore_Eng, LowScore_Arb;
    public required string MidScore_Eng, MidScore_Arb;
    public required string HighScore_Eng, HighScore_Arb;

    protected override void OnCreate() => instance = this;

    public string Store_Offline() => Shaped(Store_Offline_Eng, Store_Offline_Arb);
    public string Store_Select() => Shaped(Store_Select_Eng, Store_Select_Arb);
    public string Store_Selected() => Shaped(Store_Selected_Eng, Store_Selected_Arb);
    public string MissionCompleted() => Reordered(MissionCompleted_Eng, MissionCompleted_Arb);
    public string LevelNum() => Shaped(Level_Eng, Level_Arb);
    public string EnterHere() => Shaped(EnterHere_Eng, EnterHere_Arb);
    public string LapCompleteNotificationText() => Shaped(LapCompleteText_Eng, LapCompleteText_Arb);
    public string FinishedText() => Reordered(Finished_Eng, Finished_Arb);
    public string YouhaveText() => Shaped(youhave_Eng, youhave_Arb);
    public string NoVideoAvailable() => Globals.IsSecondLanguage ? NoVideo_Arb : NoVideo_Eng;
    public string InvalidNumber() => Shaped(InvalidNumber_Eng, InvalidNumber_Arb);
    public string ValidNumber() => Shaped(ValidNumber_Eng, ValidNumber_Arb);
    public string ProcessText() => Shaped(ProcessText_Eng, ProcessText_Arb);
    public string LowScore() => Shaped(LowScore_Eng, LowScore_Arb);
    public string MidScore() => Shaped(MidScore_Eng, MidScore_Arb);
    public string HighScore() => Shaped(HighScore_Eng, HighScore_Arb);

    static string Shaped(string english, string second) => Globals.IsSecondLanguage ? ArabicShaper.ForDisplay(second) : english;

    static string Reordered(string english, string second) => Globals.IsSecondLanguage ? Fix3dTextCS.Arabic(second) : english;
}
