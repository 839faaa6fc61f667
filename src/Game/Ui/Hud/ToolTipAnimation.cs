namespace Torvik.Game.Ui;

/// <summary>A hint that hides itself.</summary>
public sealed class ToolTipAnimation : Component
{
    /// <summary>In seconds.</summary>
    public float time = 2;

    protected override void OnEnable() => StartRoutine(HideSoon());

    IEnumerator<Wait> HideSoon()
    {
        yield return Wait.Seconds(time);
        Object.SetActive(false);
    }
}
