namespace Torvik.Game.Ui;

/// <summary>The captions of a message box's main button, shown as they are spelt.</summary>
public enum EButtonText { OKAY, NEXT }

/// <summary>A message box's main button.</summary>
public sealed class ButtonTextHandler : Component
{
    public required Label text;

    public void SetText(EButtonText caption) => text.Text = caption.ToString();
}
