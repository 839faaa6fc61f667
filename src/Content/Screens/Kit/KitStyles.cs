namespace Torvik.Content;

/// <summary>
/// The colour of a button or a bar: green to go on, gold to buy, red to leave, blue for the rest. Boss is a bar's only: the arena's
/// pink in a light rim, since the arena's road is as dark as the usual track.
/// </summary>
public enum Tone { Go, Buy, Close, Blue, Violet, Muted, Boss }

/// <summary>The kit's kinds of lettering.</summary>
public enum Lettering
{
    /// <summary>Heavy white with an ink outline; reads on anything.</summary>
    White,

    /// <summary>Outlined gold, for scores and prizes.</summary>
    Gold,

    /// <summary>Heavy ink, for headings on a card.</summary>
    Ink,

    /// <summary>Lighter ink, for sentences on a card.</summary>
    Body,

    /// <summary>Lighter white, for sentences on a panel.</summary>
    Light,
}
