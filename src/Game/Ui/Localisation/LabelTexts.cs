namespace Torvik.Game.Ui;

/// <summary>Short ways to fill a label.</summary>
public static class LabelTexts
{
    /// <summary>Shows the text of an id through the label's <see cref="Fix3dTextCS"/>.</summary>
    public static void Localise(this Label label, string id) => label.Require<Fix3dTextCS>().TextFixer(id);

    /// <summary>Shows a whole number. A text is made only when it differs, so this may be called every step.</summary>
    public static void ShowNumber(this Label label, long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out int length);
        if (!digits[..length].SequenceEqual(label.Text)) label.Text = new string(digits[..length]);
    }
}
