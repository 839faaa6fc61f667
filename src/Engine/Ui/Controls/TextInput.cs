using System.Text;

namespace Torvik.Engine.Ui;

/// <summary>Takes typed text into a label from when it is clicked until Enter, Escape or a click elsewhere.</summary>
public sealed class TextInput : Component
{
    bool isPrompt = true;

    /// <summary>Raised when the player edits the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public Label? Label { get => field ?? Get<Label>(); set; }
    public int MaxLength { get; set; } = 500;

    public void Focus() => Host.State<InputRouter>().Select(Object);

    /// <summary>Text set by code counts as selected: the first key replaces it.</summary>
    public string Text
    {
        get => Label?.Text ?? "";
        set
        {
            Label?.Text = value;
            isPrompt = true;
        }
    }

    internal void Type(string letters)
    {
        var text = isPrompt ? "" : Text;
        foreach (var letter in letters.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength) text += letter;
        }
        Edit(text);
    }

    internal void Erase()
    {
        Rune.DecodeLastFromUtf16(Text, out _, out var length);
        Edit(isPrompt ? "" : Text[..^length]);
    }

    internal void Submit() => Submitted?.Invoke(Text);

    protected override void OnEnable() => Label?.Markup = false;

    void Edit(string text)
    {
        Label?.Text = text;
        isPrompt = false;
        Changed?.Invoke(text);
    }
}
