namespace Torvik.Game.Services;

/// <summary>
/// Where the stand-ins for outside services put their pages. It takes all input and suspends game time and sound, and the game
/// gets no pause or focus callback.
/// </summary>
public interface IModalOverlay
{
    /// <summary>Shows a page until one of its choices is made. A page asked for meanwhile waits its turn.</summary>
    void Show(ModalPage page);
}

/// <summary>One page of the overlay. The first choice is the main one; the back key makes the last.</summary>
public sealed record ModalPage(string Title, string Icon, string Message, params ModalChoice[] Choices)
{
    /// <summary>A list, shown in place of the icon.</summary>
    public IReadOnlyList<ModalRow> Rows { get; init; } = [];

    /// <summary>Shown in place of the icon.</summary>
    public Texture? Picture { get; init; }

    /// <summary>The small print, which tells the player that the service is local.</summary>
    public string Note { get; init; } = "";
}

/// <summary>A button that closes the page. Its action runs once the game is running again.</summary>
public sealed record ModalChoice(string Label, Action? Choose = null);

/// <summary>A line of a page's list.</summary>
public sealed record ModalRow(string Icon, string Title, string Detail, bool IsHighlighted);
