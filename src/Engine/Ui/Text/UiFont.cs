namespace Torvik.Engine.Ui;

/// <summary>How heavy a font's strokes are.</summary>
public enum FontWeight { Regular, Heavy }

/// <summary>A typeface for labels. A reference font stands for another, and its labels follow when it is re-pointed.</summary>
public sealed class UiFont(FontWeight weight = FontWeight.Heavy) : Asset
{
    const int MaxReferences = 8;

    // Shared by every game in the process: re-point fonts of your own, never these.
    public static readonly UiFont Heavy = new();
    public static readonly UiFont Regular = new(FontWeight.Regular);

    readonly FontWeight ownWeight = weight;

    public UiFont? Replacement { get; set; }

    public FontWeight Weight
    {
        get
        {
            var font = this;
            for (var i = 0; i < MaxReferences && font.Replacement != null; i++) font = font.Replacement;
            return font.ownWeight;
        }
    }
}
