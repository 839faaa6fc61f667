/*
 * Turns the labels into an endless wheel of birth years. Scroll gives each cell its next slot and,
 * where a cell wraps round, a new value at once; OnUpdate repeats a held button and eases the
 * labels towards their slots, so the chosen year does not depend on how far the animation has got.
 * OnCreate has to run first, since it fixes the placeholder's value and puts it in the centre.
 * SelectAge reads the centre cell, stores the age in AgeGateManager, and then either calls
 * OnMinorAgeSelection or hides the wheel.
 */
namespace AgeGate;

/// <summary>The wheel on which a new player picks a year of birth.</summary>
/// <remarks>Values cycle over one more than the years: <see cref="dashValue"/> is a placeholder, later years sit one higher.</remarks>
public sealed class AgeScroller : Component
{
    const string DASH_STRING = "----";
    const int center = 2;
    const float scrollSpeed = 10;
    const float HeldStepsPerSecond = scrollSpeed * 0.5f;

    public int minAge = 1, minYear = 1900, dashAfterAge = 14;
    public Vector3 inActiveScale = Vector3.One;
    public required Color activeColor, inActiveColor;

    /// <summary>Five of each, top to bottom.</summary>
    public required Label[] cellTexts;
    public required Transform[] wayPoints;
    /// <summary>
    /// The way point at which each cell starts. Afterwards Animate uses the slot number itself as
    /// the index.
    /// </summary>
    public int[] targets = [0, 1, 2, 3, 4];

    /// <summary>The confirm button in its two looks.</summary>
    public required SceneObject activeButton, disabledButton;

    public required SoundSource tapSfx;

    /// <summary>Takes the placeholder's age and the legal age from the game variables.</summary>
    public bool webSync;

    /// <summary>
    /// When set, it takes over for a player below the legal age, and SelectAge leaves the wheel
    /// showing.
    /// </summary>
    public Action? OnMinorAgeSelection;

    AgeCell[] cells = [];
    /// <summary>
    /// centerCellIndex is a position in cells, not a slot, and changes with each step. buttonDown
    /// holds the direction being held, or 0 for none.
    /// </summary>
    int maxYear, dashValue, centerCellIndex = center, buttonDown;
    float buttonTimer;

    protected override void OnCreate()
    {
        if (webSync && AgeGateManager.RemoteLegalAge() is { } remote) AgeGateManager.LegalAge = dashAfterAge = remote;
        // Keeps the placeholder at least one below maxYear. It comes after the remote value, which
        // may have lowered dashAfterAge.
        minAge = Math.Min(minAge, dashAfterAge - 1);
        maxYear = Clock.Now.Year;
        // In 2025, with minAge 1 and dashAfterAge 14, this is 2012: value 2011 shows 2011, 2012
        // shows the dashes and 2013 shows 2012.
        dashValue = maxYear + minAge - dashAfterAge;

        cells = [.. cellTexts.Select((text, slot) => new AgeCell(text, slot))];
        for (int slot = 0; slot < cells.Length; slot++)
        {
            var text = cells[slot].cell;
            SetValue(cells[slot], dashValue + center - slot);
            text.Transform.Position = wayPoints[targets[slot]].Position;
            text.Color = slot == center ? activeColor : inActiveColor;
            text.Transform.LocalScale = slot == center ? Vector3.One : inActiveScale;
        }

        ShowConfirmButton();
    }

    protected override void OnUpdate()
    {
        if (buttonDown != 0) buttonTimer += Clock.Delta * HeldStepsPerSecond;
        // At 5 steps a second a held button repeats every 0.2 seconds; ButtonDown also puts the
        // timer back to zero.
        if (buttonTimer >= 1) ButtonDown(buttonDown);
        foreach (var cell in cells) Animate(cell, scrollSpeed * Clock.Delta);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) tapSfx.Pause();
        else tapSfx.Resume();
    }

    /// <summary>+1 brings later years to the centre, -1 earlier ones, until the button is released.</summary>
    public void ButtonDown(int direction)
    {
        (buttonDown, buttonTimer) = (direction, 0);
        PlayTap();
        Scroll(direction);
    }

    public void ButtonReleased() => (buttonDown, buttonTimer) = (0, 0);

    public void Scroll(int direction)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            int slot = cell.TargetIndex + direction;
            // A step of +1 from slot 4 gives 5, which wraps to 0. The cell then moves five values
            // on, say from 2010 to 2015, to follow the 2014 now below it.
            cell.TargetIndex = (slot + cells.Length) % cells.Length;
            if (cell.TargetIndex != slot) SetValue(cell, Cycle(cell.YearValue + direction * cells.Length));
            if (slot == center) centerCellIndex = i;
        }

        ShowConfirmButton();
    }

    public void SelectAge()
    {
        PlayTap();
        // Only calendar years are subtracted, so 2011 gives 14 throughout 2025.
        int age = Clock.Now.Year - YearOf(cells[centerCellIndex].YearValue);
        AgeGateManager.Age = age;
        Log.Info("User Age is " + age);
        ZQAdMediationManager.Initialize(age);

        if (age < AgeGateManager.LegalAge && OnMinorAgeSelection is not null)
        {
            OnMinorAgeSelection();
            return;
        }

        bool asksPermissions = OptionalPermissions.AreWantedAt(age);
        Log.Info((asksPermissions ? "Zaper disable dont ask permission_1" : "Zaper disable dont ask permission") + age);
        if (asksPermissions) OptionalPermissions.Ask(_ => { });
        Object.SetActive(false);
    }

    public void OnHyperlinBtnClick(string address)
    {
        PlayTap();
        Device.OpenUrl(address);
    }

    int YearOf(int value) => value >= dashValue ? value - 1 : value;

    int Cycle(int value)
    {
        // From 1900 to 2025 there are 127 values, placeholder included, so 2027 becomes 1900 and
        // 1899 becomes 2026. Adding the count before the remainder keeps a step below minYear from
        // going negative.
        int values = maxYear - minYear + 2;
        return minYear + (value - minYear + values) % values;
    }

    void SetValue(AgeCell cell, int value)
    {
        cell.YearValue = value;
        cell.cell.Text = value == dashValue ? DASH_STRING : YearOf(value).ToString();
    }

    void ShowConfirmButton()
    {
        bool onYear = cells[centerCellIndex].YearValue != dashValue;
        activeButton.SetActive(onYear);
        disabledButton.SetActive(!onYear);
    }

    // Every cell fades towards its slot's look, so none stays half lit when the wheel is spun quickly.
    void Animate(AgeCell cell, float share)
    {
        var (text, inCentre) = (cell.cell, cell.TargetIndex == center);
        // A cell going between the first and last slots jumps there instead of sliding across the
        // others.
        bool wrapped = Math.Abs(cell.TargetIndex - cell.CurrentIndex) == cells.Length - 1;
        text.Transform.Position = Maths.Lerp(text.Transform.Position, wayPoints[cell.TargetIndex].Position, wrapped ? 1 : share);
        text.Transform.LocalScale = Maths.Lerp(text.Transform.LocalScale, inCentre ? Vector3.One : inActiveScale, share);
        text.Color = Color.Lerp(text.Color, inCentre ? activeColor : inActiveColor, share);
    }

    void PlayTap()
    {
        if (Prefs.GetInt(DataManager.Keys.SoundEffects, 1) != 0) tapSfx.Play();
    }
}
