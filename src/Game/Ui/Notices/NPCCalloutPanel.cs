using System.Text.RegularExpressions;

namespace Torvik.Game.Ui;

/// <summary>The guide and her speech bubble.</summary>
public sealed class NPCCalloutPanel : Component
{
    public static NPCCalloutPanel instance = null!;

    /// <summary>Has the clips "Happy", "Concerned", "Determined" and "HandSign".</summary>
    public required ClipPlayer anim;

    public required Label _CalloutDescription;

    /// <summary>The sprites of the items that callouts name by a number.</summary>
    public required Dictionary<string, string> itemIcons;

    protected override void OnCreate() => instance = this;

    public void UpdateExpression(string imgName)
    {
        if (imgName is "Happy" or "Concerned" or "Determined" or "HandSign") anim.Play(imgName);
    }

    public void UpdateCalloutDescription(string str) => _CalloutDescription.Text =
        Regex.Replace(str, "[0-9]+", code => itemIcons.TryGetValue(code.Value, out string? icon) ? $"[icon={icon}]" : code.Value);
}
