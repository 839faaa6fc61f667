namespace Torvik.Engine.Ui;

/// <summary>An on/off switch. Its state lies in widgets' enabled flags, which switching a whole tree on leaves alone.</summary>
public sealed class Toggle : Component
{
    /// <summary>Raised when the player flips it, never when code does.</summary>
    public event Action<bool>? Changed;

    /// <summary>The widget behind the mark.</summary>
    public Widget? Target { get; set; }

    /// <summary>Shown while it is on.</summary>
    public Widget? Mark { get; set; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnClick()
    {
        if (!Enabled) return;

        Value = !Value;
        Changed?.Invoke(Value);
    }

    void ShowValue() => Mark?.Enabled = Value;
}
