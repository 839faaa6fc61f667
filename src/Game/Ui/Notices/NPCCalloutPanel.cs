namespace Torvik.Game.Ui;

/// <summary>The guide and her speech bubble.</summary>
public sealed class NPCCalloutPanel : Component
{
    public static NPCCalloutPanel instance = null!;

    /// <summary>Has the clips "Happy", "Concerned", "Determined" and "HandSign".</summary>
    public required ClipPlayer anim;

    public required Label _CalloutDescription;

    protected override void OnCreate() => instance = this;

    public void UpdateExpression(string imgName)
    {
        if (imgName is "Happy" or "Concerned" or "Determined" or "HandSign") anim.Play(imgName);
    }

    public void UpdateCalloutDescription(string str) => _CalloutDescription.Text = str;
}
