namespace Torvik.Game.Ui;

/// <summary>A button that calls a method by name, with its id, on the components of another object.</summary>
public class PanelInputButton : Component
{
    /// <summary>The button's own object unless another is given.</summary>
    public SceneObject? inputTarget;

    public string inputFunction = "";
    public int buttonId;

    protected SceneObject Target => inputTarget ??= Object;

    public virtual void Send()
    {
        if (inputFunction == "") return;

        Target.Send(inputFunction, buttonId);
        AudioManager.instance.playSoundEffect(SoundEffects.ButtonBack);
    }

    protected override void OnClick()
    {
        if (Enabled) Send();
    }
}
