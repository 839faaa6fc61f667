namespace Torvik.Game.Economy;

// The state of the daily word and the weekly challenge.
public sealed partial class DataManager
{
    public int TodayDayCount;

    public string GetActiveDailyChallengeDate() => Prefs.GetString("_ActiveDailyChallengeDate", "");
    public void SetActiveDailyChallengeDate(string date) => Prefs.SetString("_ActiveDailyChallengeDate", date);

    public string GetActiveDailyChallengeWord_En() => Prefs.GetString("_ActiveDailyChallengeWord_En", "");
    public void SetActiveDailyChallengeWord_En(string word) => Prefs.SetString("_ActiveDailyChallengeWord_En", word);

    public string GetActiveDailyChallengeWord_Ar() => Prefs.GetString("_ActiveDailyChallengeWord_Ar", "");
    public void SetActiveDailyChallengeWord_Ar(string word) => Prefs.SetString("_ActiveDailyChallengeWord_Ar", word);

    public string GetDailyChallengeLanguage() => Prefs.GetString("_ActiveDailyChallengeLang", "Ar");
    public void SetDailyChallengeLanguage(string language) => Prefs.SetString("_ActiveDailyChallengeLang", language);

    public string GetActiveDailyChallengePickedUpWord() => Prefs.GetString("_ActiveDailyChallengePickedUpWord", "");

    /// <summary>Stores the letters picked up so far; every call with the whole word counts one more day.</summary>
    public void SetActiveDailyChallengePickedUpWord(string word)
    {
        Prefs.SetString("_ActiveDailyChallengePickedUpWord", word);
        if (word.Length != GetActiveDailyChallengeWord_En().Length) return;

        SetSwitch("YesterDayFinished", true);
        SetContinuousDayForDailChallenge(GetContinuousDayForDailChallenge() + 1);
    }

    public int GetContinuousDayForDailChallenge() => GetInt("ContinuousDayForDailChallenge");
    public void SetContinuousDayForDailChallenge(int day) => Prefs.SetInt("ContinuousDayForDailChallenge", day);

    public int GetDailyLettersCount() => GetInt("DailyLettersCount");
    public void SetDailyLettersCount(int count) => Prefs.SetInt("DailyLettersCount", count);

    public int GetActiveTimerId() => GetInt("TimerId");
    public void SetActiveTimerId(int id) => Prefs.SetInt("TimerId", id);

    public int GetTotalDaysForDailyChallenge() => TodayDayCount = GetInt("TodayDayCount");
    public void SetTotalDaysForDailyChallenge(int day) => Prefs.SetInt("TodayDayCount", TodayDayCount = day);

    public bool GetIsDailyChallengeCompleted() => GetInt("IsDailyChallengeCompleted") != 0;
    public void SetIsDailyChallengeCompleted(bool completed) => SetSwitch("IsDailyChallengeCompleted", completed);

    /// <summary>There is one flag for all weeks, so the count plays no part.</summary>
    public bool CheckIfWeeklyChallengeIsAccepted(int count) => GetInt("_WeeklyChallenge") != 0;
    public void SetWeeklyChallengeAccepted(bool accepted) => SetSwitch("_WeeklyChallenge", accepted);
}
