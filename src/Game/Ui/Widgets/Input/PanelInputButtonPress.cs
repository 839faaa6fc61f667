namespace Torvik.Game.Ui;

/// <summary>A button that calls one method by name when pressed and another when released, passing its own object.</summary>
public class PanelInputButtonPress : Component
{
    /// <summary>The button's own object unless another is given.</summary>
    public SceneObject? inputTarget;

    public string inputFunction = "", inputFunctionRelease = "";

    public virtual void Send(bool press) => Send(press ? inputFunction : inputFunctionRelease, Object);

    protected override void OnPress(bool press)
    {
        if (Enabled) Send(press);
    }

    protected void Send(string method, object argument)
    {
        if (method != "") (inputTarget ??= Object).Send(method, argument);
    }
}
