namespace Torvik.Game.Social;

/// <summary>A screen of two tabs, each of which shows its list once the answer and the list's pictures are in.</summary>
public abstract class ScoreTabs : Component
{
    public const string SelectedSprite = "tab_selected", UnselectedSprite = "tab_unselected";
    const string Loading = "LoadingTabSelected";

    public required ScrollView ScrollView;

    protected abstract Tab First { get; }
    protected abstract Tab Second { get; }
    protected abstract bool IsParsed { get; }

    protected override void OnEnable()
    {
        // Players' names may be in either script, and this font has both.
        GameManager.instance.SetHindiFont();
        Open(First, Second);
    }

    protected override void OnDisable()
    {
        Destroydata();
        ScrollView.ResetPosition();
        if (Globals.IsSecondLanguage) GameManager.instance.SetHindiFont();
        else GameManager.instance.SetEnglishFont();
    }

    public void Destroydata()
    {
        First.List.DestroyRows();
        Second.List.DestroyRows();
    }

    protected void Open(Tab tab, Tab other)
    {
        Destroydata();
        tab.Button.NormalSprite = SelectedSprite;
        other.Button.NormalSprite = UnselectedSprite;
        StopRoutine(Loading);
        StartRoutine(Loading, LoadingTabSelected(tab, other));
    }

    IEnumerator<Wait> LoadingTabSelected(Tab tab, Tab other)
    {
        GUIManager.instance.ShowLoadingPanel(true);
        var pictures = tab.List.Table;

        // The first frame also lets the old rows go, so that the scroll is reset on the new ones alone.
        do
        {
            yield return Wait.Frame;
            if (IsParsed && pictures.Rows.Count == 0) pictures.AreLoaded = true;
        }
        while (!IsParsed || !pictures.AreLoaded);

        TrackwrightUtility.ActiveRecursively(tab.List.Transform, true);
        TrackwrightUtility.ActiveRecursively(other.List.Transform, false);
        tab.Show();
        ScrollView.ResetPosition();
        GUIManager.instance.ShowLoadingPanel(false);
    }

    /// <summary>A tab button, its list and what fills it.</summary>
    protected readonly record struct Tab(Button Button, ScoreList List, Action Show);
}
