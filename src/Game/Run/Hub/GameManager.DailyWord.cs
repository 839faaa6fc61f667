/*
 * Chooses the word of this launch from the timer service's reply and makes the models for its
 * letters. ConfigureLaunch starts AccessTimerAPI when the host is reachable; that routine keeps a
 * good reply in TimerAPIDATA_Obj and then calls RequestDailyChallengeWord. A status of "ok" leads
 * to ChooseWord, which turns the day over when the reply's timeId differs from the stored one. If
 * no word comes of that, the stored word or the fallback takes its place, so the models are made
 * after a failed request too.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Run;

// The timer service says which day it is; the word follows its calendar date and the streak its day number.
public sealed partial class GameManager
{
    public delegate void VoidDelegate();

    /// <summary>The timer service's last reply. Times are decimal milliseconds; dates count from 1970 UTC.</summary>
    public sealed class TimerAPIDATA
    {
        /// <summary>
        /// Copied from the outer object of the reply, while the fields below come from its
        /// timerData; a word is chosen only when this is "ok".
        /// </summary>
        public string? status;
        public JToken? timerData;
        public string? timezone;
        public int interval;

        /// <summary>Grows by one each day.</summary>
        public int timeId;

        public string? startDateTime;
        public string? endDateTime;

        /// <summary>Until the next day; "0" after a failed request.</summary>
        public string timeRemaining = "0";

        public string? currentDateTime;
    }

    const int WordReminderId = 1003;
    const int LongestMonth = 31;
    const string FallbackWord = "JOY";
    /// <summary>
    /// A letter's place here, counted from 1, is the number in its template's path, so inserting or
    /// moving a letter changes which models load.
    /// </summary>
    const string ArabicAlphabet = "ابتثجحخدذرزسشصضطظعغفقكلمنهويءة";

    public static bool isDailyChallengeOn = true;

    /// <summary>The word of each day of the month; its list stands until the content file replaces it.</summary>
    [Wired] public DailyChallengeData dailyChallengeData = null!;

    public TimerAPIDATA TimerAPIDATA_Obj = new();

    /// <summary>The word of this launch; null until the first request has ended.</summary>
    public string? DailyChallengeWord;

    /// <summary>A hidden model for each letter of the word; empty until the first request has ended.</summary>
    public SceneObject?[] DailyChallengeWordGO = [];

    public bool NextDailyChallenge;

    public string NextDayWord => DayOfMonth is { } day ? dailyChallengeData.WordAt(day == LongestMonth ? 0 : day + 1) ?? "" : "";

    /// <summary>
    /// Null until a reply with a readable startDateTime is stored. The date is taken in Clock.Zone,
    /// so near midnight it can differ from the UTC day.
    /// </summary>
    int? DayOfMonth => MilisecondstoDateTime(TimerAPIDATA_Obj.startDateTime)?.Day;

    public string GetDailyChallengeWord() => DataManager.instance.IsAlive() ? DataManager.instance.GetActiveDailyChallengeWord_En() : "";

    /// <summary>The local time of a service date; null when the text is not one.</summary>
    public DateTime? MilisecondstoDateTime(string? miliseconds) =>
        long.TryParse(miliseconds, out long sinceEpoch) && sinceEpoch >= 0 && sinceEpoch <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(sinceEpoch), Clock.Zone).DateTime
            : null;

    /// <summary>Asks the timer service and calls back, however that went.</summary>
    public IEnumerator<Wait> AccessTimerAPI(VoidDelegate m_Delegate, int delay)
    {
        string gameId = Uri.EscapeDataString(GameSettings.Text("dailyWordGameId"));
        var request = WebRequest.Get($"{GameSettings.Text("dailyWordTimerUrl").TrimEnd('/')}/zqgamesapi/getTimerData?gameId={gameId}");
        yield return Wait.For(request);

        bool answered = request.Error is null;
        // The delay is in seconds and holds back only an answered request; a failed one goes
        // straight to the callback.
        if (answered && delay != 0) yield return Wait.Seconds(delay);

        if (answered && ReadTimerReply(request.Text) is { } reply && long.TryParse(reply.timeRemaining, out long untilNextWord))
        {
            TimerAPIDATA_Obj = reply;
            RemindOfNextWord(untilNextWord);
        }
        else
        {
            // Only the remaining time is reset. The status, timeId and dates of an earlier good
            // reply stay, so the callback can still choose a word from them.
            TimerAPIDATA_Obj.timeRemaining = "0";
        }

        m_Delegate();
    }

    /// <summary>
    /// Gives null for a body that is not a JSON object or lacks timerData or timeRemaining; an
    /// empty body makes Parse throw and ends in the catch. The caller treats null like a failed
    /// request.
    /// </summary>
    static TimerAPIDATA? ReadTimerReply(string? body)
    {
        try
        {
            var json = JObject.Parse(body ?? "");
            if (json["timerData"] is not JObject timer || timer["timeRemaining"] is null) return null;

            var reply = timer.ToObject<TimerAPIDATA>()!;
            reply.status = json["status"]?.ToString();
            reply.timerData = timer;
            return reply;
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            return null;
        }
    }

    static void RemindOfNextWord(long milliseconds)
    {
        const string Message = "Ready to take on the Word Hunt? Run NOW and receive plentiful rewards";
        // The reminder keeps one id, so the pending one is cancelled before the new time is set.
        LocalPushNotification.Instance.CancelNotification(WordReminderId);
        LocalPushNotification.Instance.ScheduleLocalNoti_Message(Message, "Data for Developer", WordReminderId, milliseconds);
    }

    public void RequestDailyChallengeWord()
    {
        // Must come before the models are made, because they are built from the DailyChallengeWord
        // that ChooseWord sets.
        if (TimerAPIDATA_Obj.status == "ok") ChooseWord(TimerAPIDATA_Obj.timeId);
        LoadDailyChallengePrefabs_En();
    }

    void ChooseWord(int today)
    {
        // A stored id of 0 means that no day has begun yet. BeginDay stores today's id, so the
        // comparison below finds no change and TurnDay is skipped.
        if (dataManager.GetActiveTimerId() == 0)
        {
            BeginDay(today, streak: 0);
            dataManager.SetContinuousDayForDailChallenge(0);
        }

        dailyChallengeData.ReadDataFromPlugin();
        // Leaving here keeps the stored id, so a change of day is still noticed by a later request
        // that has both a date and a word.
        if (DayOfMonth is not { } day || dailyChallengeData.WordAt(day) is not { } word) return;

        Log.Info($"today date is {day} your word is {word}");
        if (today != dataManager.GetActiveTimerId()) TurnDay(today);
        dataManager.SetActiveDailyChallengeWord_En(word);
        DailyChallengeWord = word;
    }

    /// <summary>
    /// With 41 stored, 42 is the next day and adds one to the streak if the finished flag is 1. An
    /// id of 43, or 42 without the flag, puts the streak back to 0.
    /// </summary>
    void TurnDay(int today)
    {
        bool nextDay = today == dataManager.GetActiveTimerId() + 1;
        // Read before BeginDay, which clears this flag for the new day.
        bool streakHolds = nextDay && Prefs.GetInt(DataManager.Keys.YesterdayFinished, 0) == 1;
        Log.Info(nextDay ? "welcome you are on next day" : "ohhhh you skip the day");

        // The filled boxes and the picked-up letters both record progress on the old word, so they
        // are emptied together.
        Array.Clear(InfiniteObjectGenerator.instance.isLetterBoxFilled);
        dataManager.SetActiveDailyChallengePickedUpWord("");
        if (!streakHolds && MissionManager.instance.HasActiveMission("ChallengeRow")) dataManager.SetContinuousDayForDailChallenge(0);
        BeginDay(today, streakHolds ? dataManager.GetTotalDaysForDailyChallenge() + 1 : 0);
    }

    void BeginDay(int today, int streak)
    {
        DailyStreak.IsClaimed = false;
        Prefs.SetInt(DataManager.Keys.YesterdayFinished, 0);
        dataManager.SetTotalDaysForDailyChallenge(streak);
        dataManager.SetActiveTimerId(today);
    }

    public void LoadDailyChallengePrefabs_En()
    {
        if (string.IsNullOrEmpty(DailyChallengeWord))
        {
            // Letters already picked up belong to the stored word, so that one must stay.
            bool begun = dataManager.GetActiveDailyChallengePickedUpWord().Length > 0 && GetDailyChallengeWord().Length > 0;
            DailyChallengeWord = begun ? GetDailyChallengeWord() : FallbackWord;
            dataManager.SetActiveDailyChallengeWord_En(DailyChallengeWord);
        }

        // "JOY" asks for English/Letter_J, Letter_O and Letter_Y; a character outside A to Z has
        // no template.
        MakeLetterModels(DailyChallengeWord, letter => char.IsAsciiLetterUpper(letter) ? $"English/Letter_{letter}" : null);
    }

    public void LoadDailyChallengePrefabs_Ar() => MakeLetterModels(
        dataManager.GetActiveDailyChallengeWord_Ar(),
        letter => ArabicAlphabet.IndexOf(letter) is >= 0 and var place ? $"Arabic/Letter_Arabic_{place + 1}" : null);

    /// <summary>
    /// Each slot matches the letter at the same index in the word. A letter without a path or
    /// template leaves its slot null rather than shifting the others, so readers must expect gaps.
    /// </summary>
    void MakeLetterModels(string word, Func<char, string?> templatePath)
    {
        DailyChallengeWordGO = new SceneObject?[word.Length];
        for (int i = 0; i < word.Length; i++)
        {
            if (templatePath(word[i]) is not { } path || Resources.Load<SceneObject>(path) is not { } template) continue;

            var model = template.Clone();
            model.Require<MeshRenderer>().Enabled = false;
            DailyChallengeWordGO[i] = model;
        }
    }
}
