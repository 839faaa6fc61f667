/*
 * Keeps the progress of the daily word and the weekly challenge in the preference store, one key
 * from Keys for each item. The accessors go straight to the store, so a change lasts without Save;
 * the day count alone also has a copy in memory. Letters arrive through
 * SetActiveDailyChallengePickedUpWord, which also notices a finished word and then marks the day
 * and lengthens the streak.
 */
namespace Torvik.Game.Economy;

// The state of the daily word and the weekly challenge.
public sealed partial class DataManager
{
    /// <summary>
    /// A copy of the stored day count. Both GetTotalDaysForDailyChallenge and
    /// SetTotalDaysForDailyChallenge refresh it; until one of them has run it is 0, whatever the
    /// store holds.
    /// </summary>
    public int TodayDayCount;

    public string GetActiveDailyChallengeDate() => Prefs.GetString(Keys.DailyWordDate, "");
    public void SetActiveDailyChallengeDate(string date) => Prefs.SetString(Keys.DailyWordDate, date);

    public string GetActiveDailyChallengeWord_En() => Prefs.GetString(Keys.DailyWord_En, "");
    public void SetActiveDailyChallengeWord_En(string word) => Prefs.SetString(Keys.DailyWord_En, word);

    public string GetActiveDailyChallengeWord_Ar() => Prefs.GetString(Keys.DailyWord_Ar, "");
    public void SetActiveDailyChallengeWord_Ar(string word) => Prefs.SetString(Keys.DailyWord_Ar, word);

    /// <summary>
    /// With nothing stored the language is "Ar", whereas the date and the words fall back to empty
    /// text.
    /// </summary>
    public string GetDailyChallengeLanguage() => Prefs.GetString(Keys.DailyWordLanguage, "Ar");
    public void SetDailyChallengeLanguage(string language) => Prefs.SetString(Keys.DailyWordLanguage, language);

    public string GetActiveDailyChallengePickedUpWord() => Prefs.GetString(Keys.DailyWordPickedUp, "");

    /// <summary>Stores the letters picked up so far; every call with the whole word counts one more day.</summary>
    public void SetActiveDailyChallengePickedUpWord(string word)
    {
        Prefs.SetString(Keys.DailyWordPickedUp, word);
        // Only the lengths are compared, and against the English word: for a word of five letters,
        // four letters picked up end here, and five go on to count the day.
        if (word.Length != GetActiveDailyChallengeWord_En().Length) return;

        SetSwitch(Keys.YesterdayFinished, true);
        SetContinuousDayForDailChallenge(GetContinuousDayForDailChallenge() + 1);
    }

    public int GetContinuousDayForDailChallenge() => GetInt(Keys.ContinuousDays);
    public void SetContinuousDayForDailChallenge(int day) => Prefs.SetInt(Keys.ContinuousDays, day);

    public int GetDailyLettersCount() => GetInt(Keys.DailyLettersCount);
    public void SetDailyLettersCount(int count) => Prefs.SetInt(Keys.DailyLettersCount, count);

    public int GetActiveTimerId() => GetInt(Keys.DailyWordTimerId);
    public void SetActiveTimerId(int id) => Prefs.SetInt(Keys.DailyWordTimerId, id);

    public int GetTotalDaysForDailyChallenge() => TodayDayCount = GetInt(Keys.DailyWordDays);
    public void SetTotalDaysForDailyChallenge(int day) => Prefs.SetInt(Keys.DailyWordDays, TodayDayCount = day);

    public bool GetIsDailyChallengeCompleted() => GetInt(Keys.DailyWordCompleted) != 0;
    public void SetIsDailyChallengeCompleted(bool completed) => SetSwitch(Keys.DailyWordCompleted, completed);

    /// <summary>There is one flag for all weeks, so the count plays no part.</summary>
    public bool CheckIfWeeklyChallengeIsAccepted(int count) => GetInt(Keys.WeeklyChallengeAccepted) != 0;
    public void SetWeeklyChallengeAccepted(bool accepted) => SetSwitch(Keys.WeeklyChallengeAccepted, accepted);
}
