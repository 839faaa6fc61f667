namespace Torvik.Engine.Ui;

/// <summary>Where a label's lines sit within its width.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>What a label does with text that is too long for it.</summary>
public enum TextOverflow
{
    /// <summary>The letters get smaller until everything fits.</summary>
    Shrink,

    /// <summary>The label grows as tall as its lines.</summary>
    GrowDown,
}

/// <summary>
/// Shaped text. Its markup is <c>[RRGGBB]…[-]</c> or <c>[RRGGBBAA]…[-]</c> for colour, <c>[icon=sprite]</c> and
/// <c>[url=address]…[/url]</c>; anything else in brackets is shown as it stands.
/// </summary>
public sealed class Label : Widget
{
    TextLayout? layout;

    public string Text { get; set => field = value ?? ""; } = "";
    public int FontSize { get; set; } = 48;
    public UiFont Font { get; set; } = UiFont.Heavy;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public TextOverflow Overflow { get; set; }

    /// <summary>Whether lines break at blanks. They always break at a line feed.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Switch it off for text that players or servers supply.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Draws an outline, with a little shadow under it.</summary>
    public bool Outlined { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shades each line from <see cref="GradientTop"/> to <see cref="GradientBottom"/>, times the colour.</summary>
    public bool Gradient { get; set; }

    public Color GradientTop { get; set; } = Color.White;
    public Color GradientBottom { get; set; } = new(0.75f, 0.75f, 0.75f, 1);

    /// <summary>The size of the letters after shrinking to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the lines really take.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>The text of each line as laid out, without markup and without the blanks at its ends.</summary>
    public string[] Lines
    {
        get
        {
            var lines = new System.Text.StringBuilder[LineCount];
            foreach (var piece in Layout.Pieces)
            {
                if (piece.Kind == TextLayout.PieceKind.LineFeed) continue;
                (lines[piece.Line] ??= new()).Append(piece.Kind == TextLayout.PieceKind.Word ? Text.AsSpan(piece.Start, piece.Length) : " ");
            }
            return [.. lines.Select(line => line?.ToString().Trim() ?? "")];
        }
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Markup ? TextMarkup.Strip(Text) : Text;

    public override UiRect Bounds
    {
        get
        {
            var size = Overflow == TextOverflow.GrowDown ? new Vector2(Width, TextSize.Y) : Size;
            return new UiRect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    internal TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout(this);
            layout.Refresh();
            return layout;
        }
    }

    /// <summary>The address of the link at a canvas point, such as <see cref="UiInput.Position"/>; empty if there is none.</summary>
    public string LinkAt(Vector2 point) =>
        Matrix3x2.Invert(UiCamera.PoseOf(Transform), out var toLocal)
            ? Layout.LinkAt(Vector2.Transform(point, toLocal) - Bounds.Center)
            : "";

    internal override void Draw(Painter painter) => painter.Text(this);
}
