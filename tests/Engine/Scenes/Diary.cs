namespace Torvik.Tests;

/// <summary>What witnesses saw, in order. It is an asset so that copies share it.</summary>
sealed class Diary : Asset
{
    public List<string> Lines { get; } = [];

    /// <summary>Everything since the last reading.</summary>
    public string Read()
    {
        string text = string.Join(' ', Lines);
        Lines.Clear();
        return text;
    }
}
