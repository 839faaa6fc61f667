namespace Torvik.Engine.Ui;

/// <summary>The back key clicks the topmost object that has one of these, be it a close button or a whole screen.</summary>
public sealed class BackAction : Component
{
    /// <summary>Raised when the object is clicked, for an action that needs no button or receiver.</summary>
    public event Action? Triggered;

    protected override void OnClick() => Triggered?.Invoke();
}
