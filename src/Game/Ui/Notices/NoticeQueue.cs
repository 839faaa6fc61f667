namespace Torvik.Game.Ui;

/// <summary>
/// The short-lived notices, of which one is on screen at a time. A card waits until the run's display, or the screen that it
/// was raised over, is in front with nothing over it, so that it covers no title, ribbon or button; what the run had no moment
/// to show is told on the screen that ends it. The guide speaks at her moment, from her own place at the foot of the screen: a
/// card on screen steps aside for her and comes back for the rest of its time, and she falls silent when the screen changes
/// under her.
/// </summary>
public sealed class NoticeQueue
{
    /// <summary>One notice: its panel, how long it stays up and on which clock, and what tells it from another.</summary>
    /// <param name="Fill">Puts the notice's own content into its panel, which notices of one kind share, as it comes up.</param>
    /// <param name="AtOnce">A line of the guide that belongs to its moment, so waits for no card.</param>
    /// <param name="Ahead">A card of the moment, which goes before the waiting cards; the card on screen steps aside for it.</param>
    public sealed record Notice(
        SceneObject Panel, float Seconds, bool RealTime, string Key, Action? Fill = null, bool AtOnce = false, bool Ahead = false)
    {
        /// <summary>Seconds that it has been seen, on its own clock.</summary>
        internal float Seen;

        /// <summary>Its panel is up but its pieces are hidden, while something else has the screen.</summary>
        internal List<SceneObject>? HiddenPieces;

        internal bool IsUp;

        /// <summary>The run, or the screen other than a run, that it was raised over and that it tells of.</summary>
        internal GUIState Home;
    }

    /// <summary>Screens that belong to the run that they stand over.</summary>
    static readonly GUIState[] InRun = [GUIState.InGame, GUIState.Pause];

    /// <summary>Screens that begin something anew, where notices raised over another screen would tell of what is past.</summary>
    static readonly GUIState[] AfterAll = [GUIState.EndGame, GUIState.MainMenu, GUIState.InGame];

    /// <summary>The screens that a run ends on, the mission board when the run finished a set and otherwise the results.</summary>
    static readonly GUIState[] EndsOfARun = [GUIState.MissionComplete, GUIState.EndGame];

    readonly List<Notice> waiting = [];
    readonly Action<SceneObject, bool> switchPanel;
    readonly SceneObject guide;
    readonly Func<GUIState> screen;
    readonly Func<bool> nothingOver;
    Notice? shown;
    GUIState spokenOver;
    float lastTime = float.NaN, lastRealTime = float.NaN;

    /// <param name="switchPanel">Switches a panel with all its pieces on or off.</param>
    /// <param name="guide">The panel of the guide's speech bubble.</param>
    /// <param name="screen">The screen in front.</param>
    /// <param name="nothingOver">No popup or dialog stands over that screen.</param>
    public NoticeQueue(Action<SceneObject, bool> switchPanel, SceneObject guide, Func<GUIState> screen, Func<bool> nothingOver) =>
        (this.switchPanel, this.guide, this.screen, this.nothingOver) = (switchPanel, guide, screen, nothingOver);

    /// <summary>The notice on screen, or stepped aside for a moment.</summary>
    public Notice? Shown => shown;

    public IReadOnlyList<Notice> Waiting => waiting;

    public bool IsIdle => shown is null && waiting.Count == 0;

    /// <summary>Takes a notice in turn. One like the notice on screen shows that one for its whole time again; one like a
    /// waiting notice is dropped.</summary>
    public void Add(Notice notice)
    {
        notice.Home = HomeOf(screen());
        if (shown?.Key == notice.Key)
        {
            shown.Seen = 0;
            return;
        }

        if (waiting.Exists(other => other.Key == notice.Key)) return;

        if (notice.AtOnce)
        {
            // Her newer line replaces what she was saying or meant to say.
            waiting.RemoveAll(IsGuide);
            if (shown is { } current)
            {
                shown = null;
                if (IsGuide(current)) Finish(current);
                else waiting.Insert(0, StepAside(current));
            }

            waiting.Insert(0, notice);
        }
        else if (notice.Ahead)
        {
            // It takes a card's place on screen, but lets the guide finish.
            if (shown is { } current && !IsGuide(current))
            {
                shown = null;
                waiting.Insert(0, StepAside(current));
            }

            waiting.Insert(0, notice);
        }
        else
        {
            waiting.Add(notice);
        }

        // Callers fill a shared panel before they ask for it, which must not change the notice that it shows now.
        if (shown is { IsUp: true } up && up.Panel == notice.Panel) up.Fill?.Invoke();
        ShowNext();
    }

    /// <summary>The guide stops speaking, and forgets what she meant to say.</summary>
    public void Silence()
    {
        waiting.RemoveAll(IsGuide);
        if (shown is { } current && IsGuide(current))
        {
            shown = null;
            Finish(current);
        }

        ShowNext();
    }

    /// <summary>Once a step: counts the time of the notice on screen and brings on the next.</summary>
    public void Advance()
    {
        float time = Clock.Time, realTime = Clock.RealTime;
        float seconds = float.IsNaN(lastTime) ? 0 : time - lastTime, realSeconds = float.IsNaN(lastRealTime) ? 0 : realTime - lastRealTime;
        (lastTime, lastRealTime) = (time, realTime);

        // What she says belongs to the moment of the screen that she spoke over.
        if (shown is { } line && IsGuide(line) && screen() != spokenOver) Silence();
        TellWhatTheRunLeftUntold();
        DropWhatIsPast();

        if (shown is { } current)
        {
            if (!MayShow(current))
            {
                if (current.HiddenPieces is null) StepAside(current);
                return;
            }

            if (current.HiddenPieces is not null) BringBack(current);
            current.Seen += current.RealTime ? realSeconds : seconds;
            if (current.Seen < current.Seconds) return;

            shown = null;
            Finish(current);
        }

        ShowNext();
    }

    bool IsGuide(Notice notice) => notice.Panel == guide;

    static GUIState HomeOf(GUIState screen) => InRun.Contains(screen) ? GUIState.InGame : screen;

    // A line that answers a notice comes in turn like a card: over the run's display, or over the screen that it tells of.
    bool MayShow(Notice notice) => notice.AtOnce || screen() == notice.Home && nothingOver();

    // A card that the run raised but had no moment to show, as that of a mission which only the crash or the revive offer can
    // finish, is news that the player has not had: it goes to the screen that ends the run, for its whole time. A card that was
    // up has been seen, and the guide's answers belong to the run's display.
    void TellWhatTheRunLeftUntold()
    {
        var now = screen();
        if (!EndsOfARun.Contains(now)) return;

        foreach (var notice in waiting)
            if (notice.Home == GUIState.InGame && !notice.IsUp && !IsGuide(notice)) notice.Home = now;
    }

    // Once the results, the menu or a new run are in front, what another screen had to tell and could not is stale.
    void DropWhatIsPast()
    {
        var now = screen();
        if (!AfterAll.Contains(now)) return;

        waiting.RemoveAll(notice => notice.Home != now && !notice.AtOnce && Finished(notice));
        if (shown is { } current && current.Home != now && !current.AtOnce)
        {
            shown = null;
            Finish(current);
        }
    }

    bool Finished(Notice notice)
    {
        Finish(notice);
        return true;
    }

    // Strictly in turn: a card that cannot show yet holds back all behind it.
    void ShowNext()
    {
        if (shown is not null || waiting.Count == 0 || !MayShow(waiting[0])) return;

        var next = shown = waiting[0];
        waiting.RemoveAt(0);
        spokenOver = screen();
        if (next.HiddenPieces is not null)
        {
            BringBack(next);
            return;
        }

        next.IsUp = true;
        next.Fill?.Invoke();
        switchPanel(next.Panel, true);
    }

    void Finish(Notice notice)
    {
        notice.HiddenPieces = null;
        if (notice.IsUp)
        {
            if (AsideOn(notice.Panel) is { HiddenPieces: { } pieces }) foreach (var piece in pieces) piece.SetActive(false);
            else switchPanel(notice.Panel, false);
        }

        notice.IsUp = false;
    }

    // A card that stepped aside keeps its panel up with its pieces hidden. One that comes up on the same panel meanwhile, as the
    // lessons' end over a mission card, hides them again when it is done and leaves the panel up, so that the card comes back.
    Notice? AsideOn(SceneObject panel) => waiting.Find(other => other.Panel == panel && other.HiddenPieces is not null);

    // Its panel stays up, so that what watches the panel being switched on does not take it for a new notice.
    static Notice StepAside(Notice notice)
    {
        if (notice.HiddenPieces is not null) return notice;

        notice.HiddenPieces = [.. notice.Panel.Transform.Children.Select(piece => piece.Object).Where(piece => piece.ActiveSelf)];
        foreach (var piece in notice.HiddenPieces) piece.SetActive(false);
        return notice;
    }

    static void BringBack(Notice notice)
    {
        notice.Fill?.Invoke();
        foreach (var piece in notice.HiddenPieces ?? []) piece.SetActive(true);
        notice.HiddenPieces = null;
    }
}
