using System.Runtime.InteropServices;

namespace Torvik.Engine.Ui;

/// <summary>Where each word of one label stands, measured from the label's centre. Redone only when the label changes.</summary>
sealed class TextLayout(Label owner)
{
    // In ems. A line has room for the vowel signs above and below Devanagari letters.
    public const float LineHeight = 1.2f;
    public const float BaselineBelowMiddle = 0.3f;
    const float IconWidth = 1.1f;
    const float BlankWidth = 0.27f;

    const float ShrinkStep = 0.96f;
    const float SmallestFontSize = 4;

    readonly List<TextRun> runs = [];
    readonly List<Piece> pieces = [];
    readonly List<float> lineWidths = [];
    (string, int, FontWeight, Vector2, TextAlign, TextOverflow, bool, bool) laidOut;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public int LineCount => lineWidths.Count;
    public Span<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Where the next letter would go, at the middle of the last line.</summary>
    public Vector2 End { get; private set; }

    public void Refresh()
    {
        var wanted = (owner.Text, owner.FontSize, owner.Font.Weight, owner.Size, owner.Alignment, owner.Overflow, owner.Wrap,
            owner.Markup);
        if (wanted == laidOut) return;

        laidOut = wanted;
        Shape();
        FontSize = owner.FontSize;
        while (!BreakLines() && FontSize > SmallestFontSize) FontSize *= ShrinkStep;
        Align();
    }

    public string LinkAt(Vector2 point)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Run.Link != "" && AreaOf(piece).Contains(point)) return piece.Run.Link;
        }
        return "";
    }

    public UiRect AreaOf(in Piece piece) => new(
        piece.Position - new Vector2(0, LineHeight / 2) * FontSize,
        piece.Position + new Vector2(piece.Width, LineHeight / 2) * FontSize);

    void Shape()
    {
        runs.Clear();
        pieces.Clear();
        if (owner.Markup) TextMarkup.Split(owner.Text, runs);
        else runs.Add(new TextRun(0, owner.Text.Length, null, "", null));

        foreach (var run in runs)
        {
            if (run.Icon != null) pieces.Add(new Piece { Run = run, Glyphs = [], Width = IconWidth });
            for (var rest = owner.Text.AsSpan(run.Start, run.Length); !rest.IsEmpty;)
            {
                var gap = rest.IndexOfAny(" \t\r\n");
                var length = gap < 0 ? rest.Length : Math.Max(gap, 1);
                if (rest[0] != '\r') pieces.Add(PieceOf(rest[..length], run));
                rest = rest[length..];
            }
        }
    }

    Piece PieceOf(ReadOnlySpan<char> text, TextRun run)
    {
        if (text is "\n") return new Piece { Run = run, Glyphs = [], Kind = PieceKind.LineFeed };
        if (text is " " or "\t") return new Piece { Run = run, Glyphs = [], Kind = PieceKind.Blank, Width = BlankWidth };

        var piece = new Piece { Run = run, Glyphs = Host.State<Typesetter>().Shape(text, owner.Font.Weight) };
        foreach (var glyph in piece.Glyphs) piece.Width += glyph.Advance;
        return piece;
    }

    /// <summary>Puts each piece on a line at the present font size, and says whether all of it fits.</summary>
    bool BreakLines()
    {
        lineWidths.Clear();
        var all = Pieces;
        float pen = 0, inked = 0, widest = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var piece = ref all[i];
            var mayBreak = owner.Wrap && inked > 0 && piece.Kind == PieceKind.Word && all[i - 1].Kind == PieceKind.Blank;
            if (piece.Kind == PieceKind.LineFeed || (mayBreak && pen + WordWidth(all[i..]) > owner.Width))
            {
                lineWidths.Add(inked);
                pen = inked = 0;
            }

            piece.Position = new Vector2(pen, 0);
            piece.Line = lineWidths.Count;
            pen += piece.Width * FontSize;
            if (piece.Kind == PieceKind.Word) inked = pen;
            widest = Math.Max(widest, inked);
        }
        lineWidths.Add(inked);
        End = new Vector2(pen, 0);
        Size = new Vector2(widest, LineCount * LineHeight * FontSize);

        // The air above the first line and below the last may stick out.
        var inkHeight = Size.Y - (LineHeight - 1) * FontSize;
        return widest <= owner.Width && (owner.Overflow == TextOverflow.GrowDown || inkHeight <= owner.Height);
    }

    // A change of colour in the middle of a word is no place to break it.
    float WordWidth(ReadOnlySpan<Piece> rest)
    {
        float width = 0;
        for (var i = 0; i < rest.Length && rest[i].Kind == PieceKind.Word; i++) width += rest[i].Width;
        return width * FontSize;
    }

    void Align()
    {
        foreach (ref var piece in Pieces) piece.Position += StartOf(piece.Line);
        End += StartOf(LineCount - 1);
    }

    Vector2 StartOf(int line) => new(
        (owner.Width - lineWidths[line]) * (int)owner.Alignment / 2 - owner.Width / 2,
        Size.Y / 2 - (line + 0.5f) * LineHeight * FontSize);

    /// <summary>What a piece of a laid-out text is.</summary>
    public enum PieceKind { Word, Blank, LineFeed }

    /// <summary>A word, a blank or an icon. Its width is in ems; its position is its left edge at the middle of its line.</summary>
    public struct Piece
    {
        public PieceKind Kind;
        public TextRun Run;
        public ShapedGlyph[] Glyphs;
        public float Width;
        public int Line;
        public Vector2 Position;
    }
}
