namespace Torvik.Game.Actors;

/// <summary>Hides or destroys its object a while after each time it is shown.</summary>
public sealed class DestroyDisableEffect : Component
{
    public bool isDestroy;

    /// <summary>In seconds.</summary>
    public float delay = 3;

    protected override void OnEnable() => CallAfter(delay, Remove);

    protected override void OnDisable() => CancelCalls();

    void Remove()
    {
        if (isDestroy) Object.Destroy();
        else Object.SetActive(false);
    }
}
