using System.Runtime.InteropServices;

namespace Torvik.Engine.Ui;

/// <summary>Where each word of one label stands, measured from the label's centre. Redone only when the label changes.</summary>
/// <remarks>A line breaks at a blank, but never at a no-break space, which ties a term of two words, nor between a number
/// and the word after it, as in "100 coins". Nor is the last of several lines left with one word that the line above could share.</remarks>
sealed class TextLayout(Label owner)
{
    // In ems. A line has room for the vowel signs above and below Devanagari letters.
    public const float LineHeight = 1.2f;
    public const float BaselineBelowMiddle = 0.3f;
    const float IconWidth = 1.1f;
    const float BlankWidth = 0.27f;
    const char NoBreakSpace = '\u00A0';
    const string Blanks = " \t\r\n\u00A0";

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
        while (!Fits() && FontSize > SmallestFontSize) FontSize *= ShrinkStep;
        Align();
    }

    bool Fits()
    {
        if (!BreakLines()) return false;

        int lines = LineCount, shared = BreakForLoneLastWord();
        if (shared >= 0 && !(BreakLines(shared) && LineCount == lines)) BreakLines();
        return true;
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
            for (var start = run.Start; start < run.Start + run.Length;)
            {
                var rest = owner.Text.AsSpan(start, run.Start + run.Length - start);
                var gap = rest.IndexOfAny(Blanks);
                var length = gap < 0 ? rest.Length : Math.Max(gap, 1);
                if (rest[0] != '\r') pieces.Add(PieceOf(rest[..length], run) with { Start = start, Length = length });
                start += length;
            }
        }
    }

    Piece PieceOf(ReadOnlySpan<char> text, TextRun run)
    {
        if (text is "\n") return new Piece { Run = run, Glyphs = [], Kind = PieceKind.LineFeed };
        if (text is " " or "\t") return new Piece { Run = run, Glyphs = [], Kind = PieceKind.Blank, Width = BlankWidth };
        if (text is [NoBreakSpace]) return new Piece { Run = run, Glyphs = [], Kind = PieceKind.Tie, Width = BlankWidth };

        var piece = new Piece { Run = run, Glyphs = Host.State<Typesetter>().Shape(text, owner.Font.Weight), Number = IsNumber(text) };
        foreach (var glyph in piece.Glyphs) piece.Width += glyph.Advance;
        return piece;
    }

    /// <summary>Puts each piece on a line at the present font size, and says whether all of it fits.</summary>
    /// <param name="breakAt">A piece before which the line breaks if it may, whether or not the line is full.</param>
    bool BreakLines(int breakAt = -1)
    {
        lineWidths.Clear();
        var all = Pieces;
        float pen = 0, inked = 0, widest = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var piece = ref all[i];
            var mayBreak = owner.Wrap && inked > 0 && MayBreakBefore(all, i);
            if (piece.Kind == PieceKind.LineFeed || (mayBreak && (i == breakAt || pen + UnbrokenWidth(all, i) > owner.Width)))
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

    /// <summary>Where the line above a last line of one word should end instead, so that the two share; -1 if nowhere.</summary>
    int BreakForLoneLastWord()
    {
        var all = Pieces;
        int last = LineCount - 1, start = all.Length - 1;
        if (!owner.Wrap || last == 0) return -1;

        while (start > 0 && all[start - 1].Line == last) start--;
        if (all[start - 1].Kind == PieceKind.LineFeed) return -1;
        for (var i = start + 1; i < all.Length; i++)
        {
            if (MayBreakBefore(all, i)) return -1;
        }

        // The line above keeps two words at least: it has two places to break besides its start.
        int shared = -1, places = 0;
        for (var i = start - 1; i > 0 && all[i - 1].Line == last - 1; i--)
        {
            if (!MayBreakBefore(all, i)) continue;
            if (shared < 0) shared = i;
            places++;
        }
        return places >= 2 ? shared : -1;
    }

    static bool MayBreakBefore(ReadOnlySpan<Piece> all, int i) =>
        all[i].Kind == PieceKind.Word && i > 0 && all[i - 1].Kind == PieceKind.Blank && !(i > 1 && all[i - 2].Number);

    // The width up to the next place where the line may break. A change of colour in the middle of a word is no such place.
    float UnbrokenWidth(ReadOnlySpan<Piece> all, int start)
    {
        float width = 0;
        for (var i = start; i < all.Length && (all[i].Kind == PieceKind.Word || Binds(all, i)); i++) width += all[i].Width;
        return width * FontSize;
    }

    // Whether the blank at i holds the words on either side of it together.
    static bool Binds(ReadOnlySpan<Piece> all, int i) => i + 1 < all.Length && all[i + 1].Kind == PieceKind.Word
        && (all[i].Kind == PieceKind.Tie || (all[i].Kind == PieceKind.Blank && i > 0 && all[i - 1].Number));

    // Digits with their separators and signs, as in "1,00,000", "3/5" or "50%", but not "25." at the end of a sentence.
    static bool IsNumber(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || !(char.IsDigit(text[^1]) || text[^1] == '%')) return false;
        foreach (var letter in text)
        {
            if (char.IsLetter(letter)) return false;
        }
        return true;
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
    public enum PieceKind { Word, Blank, Tie, LineFeed }

    /// <summary>A word, a blank or an icon. Its width is in ems; its position is its left edge at the middle of its line.</summary>
    public struct Piece
    {
        public PieceKind Kind;
        public bool Number;
        /// <summary>Where the piece's text stands in the label's text.</summary>
        public int Start, Length;
        public TextRun Run;
        public ShapedGlyph[] Glyphs;
        public float Width;
        public int Line;
        public Vector2 Position;
    }
}
