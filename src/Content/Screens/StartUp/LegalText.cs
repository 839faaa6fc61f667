namespace Torvik.Content;

/// <summary>Fills a label with an agreement each time it is shown, as the language may have changed since.</summary>
sealed class LegalText : Component
{
    public required Label label;
    public required string document;

    protected override void OnEnable() =>
        label.Text = Resources.Text(StartUpTexts.InHindi ? $"Legal/Hindi/{document}" : $"Legal/{document}")!.Trim();
}
