namespace Torvik.Game.Run;

/// <summary>One festival's meter on the run screen.</summary>
public sealed class FestFillObject
{
    public string name = "";
    public required Festival festival;

    /// <summary>The rising bar, its background and the picture of the item collected.</summary>
    public required Sprite fillBar, fillBG, festImage;

    /// <summary>Reads "collected/target".</summary>
    public required Label collectionLabel;

    /// <summary>The whole meter.</summary>
    public required SceneObject fillObjectHolder;

    /// <summary>The bar's height (the margins) and the y of its centre (the heights) when full and when empty, in canvas units.</summary>
    public required int marginMax, marginMin, heightMax, heightMin;
}
