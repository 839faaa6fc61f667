/*
 * Puts one message before the player in a Raylib window of its own and keeps the caller waiting
 * until it is answered. Show opens the window, has Paint draw the whole window twice with Skia,
 * once with the button plain and once lit, and turns both bitmaps into textures through Upload.
 * The loop then only picks one of the two by where the pointer is, until IsAnswered or the closing
 * of the window ends it. The same Button rectangle serves the painting and the hit test, so the
 * two agree.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using SkiaSharp;

namespace Torvik.Desktop;

/// <summary>A small window that tells the player why the game cannot start, and closes on OK.</summary>
static unsafe class NoticeWindow
{
    const int Width = 640, Height = 340;
    const int Margin = 24, Outline = 6, Corner = 28;
    const float TextSize = 26, SmallestTextSize = 14, LineSpacing = 1.3f, ButtonTextSize = 34;
    const int StepsPerSecond = 30;
    const byte GlossAlpha = 60, StripeAlpha = 14;

    /// <summary>Shares of black in the button's lip and of white in the button under the pointer.</summary>
    const float LipShade = 0.3f, HoverLight = 0.2f;
    const int StripeWidth = 20, StripeGap = 48;

    static readonly KeyboardKey[] AnsweringKeys = [KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Space, KeyboardKey.Escape];

    static readonly SKColor Ink = SKColor.Parse("#1B1F4B");
    static readonly SKColor Panel = SKColor.Parse("#2F4FC4");
    static readonly SKColor Card = SKColor.Parse("#FFF6E0");
    static readonly SKColor Go = SKColor.Parse("#45C93B");

    /// <summary>The band below the card that holds the button.</summary>
    const int Footer = 120, ButtonWidth = 220, ButtonHeight = 76;

    /// <summary>
    /// From (24, 24) to (616, 220), which leaves text 544 x 148 pixels inside the margins.
    /// </summary>
    static readonly SKRect CardArea = new(Margin, Margin, Width - Margin, Height - Footer);
    static readonly SKRect Button =
        new((Width - ButtonWidth) / 2, Height - Margin - ButtonHeight, (Width + ButtonWidth) / 2, Height - Margin);

    /// <summary>Returns once the player has read it, or at once where no window can open.</summary>
    public static void Show(string message, string contentFolder)
    {
        // Comes before InitWindow, so that the listener hears the messages of its start and can
        // end the process on a fatal one.
        RaylibLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, TorvikApp.Title);
        if (!Raylib.IsWindowReady()) return;

        try
        {
            WindowIcon.Set(contentFolder);
            // EndDrawing sleeps to hold this rate, so the loop does not spin while the player
            // reads.
            Raylib.SetTargetFPS(StepsPerSecond);
            Texture2D[] pictures = [Upload(Paint(message, lit: false)), Upload(Paint(message, lit: true))];
            bool hearsEveryClick = X11Clicks.TryListen();
            while (!Raylib.WindowShouldClose() && !IsAnswered(hearsEveryClick))
            {
                Raylib.BeginDrawing();
                Raylib.DrawTexture(pictures[IsOverButton() ? 1 : 0], 0, 0, Raylib_cs.Color.White);
                Raylib.EndDrawing();
            }

            foreach (var picture in pictures) Raylib.UnloadTexture(picture);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static bool IsOverButton()
    {
        var pointer = Raylib.GetMousePosition();
        return Button.Contains(pointer.X, pointer.Y);
    }

    /// <summary>
    /// Call it once a frame, since it empties the queues it reads. A click counts when the button
    /// is let go over OK, wherever it was pressed.
    /// </summary>
    static bool IsAnswered(bool hearsEveryClick)
    {
        bool released = false;
        while (X11Clicks.Heard.TryDequeue(out var click)) released |= !click.Down && Button.Contains(click.Position.X, click.Position.Y);
        // Without the click queue, Raylib's own state decides, and that shows a release for one
        // frame only.
        if (!hearsEveryClick) released = IsOverButton() && Raylib.IsMouseButtonReleased(MouseButton.Left);

        // The queue of presses keeps a key that went down and up within one frame.
        bool answered = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            answered |= AnsweringKeys.Contains(key);
        return released || answered;
    }

    /// <summary>The kit's look: a card on a panel, ink lettering, and a glossy green button with a darker lip.</summary>
    static SKBitmap Paint(string message, bool lit)
    {
        // Size and colour type must match what Upload tells Raylib. The panel is opaque, so every
        // pixel ends with full alpha and premultiplied colours equal plain ones.
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline, Color = Ink };

        canvas.Clear(Panel);
        fill.Color = new SKColor(255, 255, 255, StripeAlpha);
        for (int stripe = 0; stripe < Width; stripe += StripeGap) canvas.DrawRect(new SKRect(stripe, 0, stripe + StripeWidth, Height), fill);

        fill.Color = Card;
        canvas.DrawRoundRect(CardArea, Corner, Corner, fill);
        canvas.DrawRoundRect(CardArea, Corner, Corner, stroke);

        using var face = Typeface();
        using var font = new SKFont(face, TextSize);
        var lines = Wrap(message, font, CardArea.Width - 2 * Margin);

        // A long folder name shrinks the text rather than leave the card.
        while (lines.Count * font.Size * LineSpacing > CardArea.Height - 2 * Margin && font.Size > SmallestTextSize)
        {
            // Smaller letters fit more on a line, so each size is wrapped anew. Four lines at 26
            // take 135.2 of the 148 pixels; five would take 169, and fit at 22 with 143. At 14 the
            // shrinking stops, whether the text fits or not.
            font.Size--;
            lines = Wrap(message, font, CardArea.Width - 2 * Margin);
        }

        fill.Color = Ink;
        float lineHeight = font.Size * LineSpacing;
        // DrawText wants the baseline, so a third of the text size is added to the centre of the
        // first line. Three lines at 26 start at 122 - 33.8 + 8.7 = 96.9.
        float top = CardArea.MidY - (lines.Count - 1) * lineHeight / 2 + font.Size / 3;
        foreach (var (line, index) in lines.Select((line, index) => (line, index)))
            canvas.DrawText(line, CardArea.MidX, top + index * lineHeight, SKTextAlign.Center, font, fill);

        // SKRect is a struct, so moving this copy leaves Button in place. The lip is painted
        // first, and only its lowest pixels show below the button and its outline.
        var lip = Button;
        lip.Offset(0, Outline);
        fill.Color = Darker(Go);
        canvas.DrawRoundRect(lip, Corner, Corner, fill);
        fill.Color = lit ? Go.Lighter() : Go;
        canvas.DrawRoundRect(Button, Corner, Corner, fill);
        var gloss = new SKRect(Button.Left + Corner / 2, Button.Top + Outline, Button.Right - Corner / 2, Button.MidY);
        fill.Color = new SKColor(255, 255, 255, GlossAlpha);
        canvas.DrawRoundRect(gloss, Corner / 2, Corner / 2, fill);
        canvas.DrawRoundRect(Button, Corner, Corner, stroke);

        using var buttonFont = new SKFont(face, ButtonTextSize);
        float baseline = Button.MidY + ButtonTextSize / 3;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline, Color = Ink };
        // The outline goes under the white letters, which cover the inner half of its stroke.
        canvas.DrawText("OK", Button.MidX, baseline, SKTextAlign.Center, buttonFont, outline);
        fill.Color = SKColors.White;
        canvas.DrawText("OK", Button.MidX, baseline, SKTextAlign.Center, buttonFont, fill);
        return bitmap;
    }

    /// <summary>Breaks between words, and a path too wide for a line after one of its slashes.</summary>
    static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The split falls behind each slash and keeps it: "/home/games" gives "/", "home/" and
            // "games". A closing slash also yields an empty piece, which is dropped below.
            var pieces = font.MeasureText(word) > width ? Regex.Split(word, "(?<=/)") : [word];
            foreach (var (piece, index) in pieces.Where(piece => piece.Length > 0).Select((piece, index) => (piece, index)))
            {
                // Only the first piece of a word gets a space before it, so a broken path gains
                // none.
                string joint = line.Length == 0 ? "" : index == 0 ? " " : "";
                // An empty line takes any piece, even one too wide, so no blank line is added
                // before it.
                if (line.Length > 0 && font.MeasureText(line + joint + piece) > width)
                {
                    lines.Add(line);
                    (line, joint) = ("", "");
                }
                line += joint + piece;
            }
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Falls back from the font beside the program to an installed one that has an "a", then to
    /// Skia's default, so the notice needs no game content for its lettering.
    /// </summary>
    static SKTypeface Typeface()
    {
        var own = Path.Combine(AppContext.BaseDirectory, "fonts", "Baloo2_800ExtraBold.ttf");
        return (File.Exists(own) ? SKTypeface.FromFile(own) : null) ?? SystemFonts.Find('a', SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    static SKColor Darker(SKColor colour) => Mix(colour, SKColors.Black, LipShade);

    static SKColor Lighter(this SKColor colour) => Mix(colour, SKColors.White, HoverLight);

    /// <summary>
    /// A share of 0 keeps the colour and 1 gives the other; fractions are cut off. The green (69,
    /// 201, 59) darkened by 0.3 becomes (48, 140, 41).
    /// </summary>
    static SKColor Mix(SKColor colour, SKColor towards, float share) => new(
        (byte)(colour.Red + (towards.Red - colour.Red) * share),
        (byte)(colour.Green + (towards.Green - colour.Green) * share),
        (byte)(colour.Blue + (towards.Blue - colour.Blue) * share));

    /// <summary>
    /// Takes over the bitmap and frees it once Raylib has copied the pixels to the texture. It
    /// needs an open window, and the caller must unload the texture.
    /// </summary>
    static Texture2D Upload(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var image = new Image
            {
                Data = (void*)bitmap.GetPixels(), Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
