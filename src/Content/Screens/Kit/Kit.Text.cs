namespace Torvik.Content;

public static partial class Kit
{
    public const float LineHeight = 1.2f;

    /// <summary>
    /// A label that shrinks to fit its width and lines. Left- or right-aligned, <paramref name="x"/> is that edge.
    /// </summary>
    public static Label Text(KitParent parent, string text, float x = 0, float y = 0, int size = 48, float width = 760,
        Lettering style = Lettering.White, TextAlign align = TextAlign.Center, int lines = 1) =>
        Group(parent, "Text", x, y).Add(new Label
        {
            Text = text,
            FontSize = size,
            Width = width,
            Height = size * LineHeight * lines,
            Wrap = lines > 1,
            Alignment = align,
            Pivot = new Vector2((int)align / 2f, 0.5f),
            Font = KitFonts.Current.For(style),
            Color = style switch { Lettering.Ink => KitColors.Ink, Lettering.Body => KitColors.SoftInk, _ => Color.White },
            Outlined = style is Lettering.White or Lettering.Gold,
            OutlineColor = KitColors.Ink,
            Gradient = style == Lettering.Gold,
            GradientTop = KitColors.Sunlight,
            GradientBottom = KitColors.Buy,
        });

    /// <summary>Running text of any length that hangs from <paramref name="top"/>, as in a <see cref="Scroller"/>.</summary>
    public static Label Paragraph(KitParent parent, string text, float top, float width, int size = 38,
        Lettering style = Lettering.Body)
    {
        var label = Text(parent, text, 0, top, size, width, style, TextAlign.Left, lines: 2);
        label.Overflow = TextOverflow.GrowDown;
        label.Pivot = new Vector2(0.5f, 1);
        return label;
    }

    /// <summary>A white field to type in. The input, its label and its hit area are on one object.</summary>
    public static TextInput Input(KitParent parent, string prompt, float x, float y, float width = 760, int lines = 1)
    {
        const int Size = 44;
        const float Inset = 64;
        var field = Image(parent, "field", x, y, width, Size * LineHeight * lines + Inset);
        var label = Text(field, prompt, 0, -4, Size, width - Inset, Lettering.Body, lines: lines).Named("Input");
        label.Object.Add(new HitArea { Size = field.Size });
        return label.Object.Add(new TextInput());
    }
}
