using Raylib_cs;
using SkiaSharp;

namespace Torvik.Desktop;

/// <summary>A small window that tells the player why the game cannot start, and closes on OK.</summary>
static unsafe class NoticeWindow
{
    const int Width = 640, Height = 340;
    const int Margin = 24, Outline = 6, Corner = 28;
    const float TextSize = 26, LineHeight = 34, ButtonTextSize = 34;
    const int StepsPerSecond = 30;
    const byte GlossAlpha = 60, StripeAlpha = 14;
    const int StripeWidth = 20, StripeGap = 48;

    static readonly SKColor Ink = SKColor.Parse("#1B1F4B");
    static readonly SKColor Panel = SKColor.Parse("#2F4FC4");
    static readonly SKColor Card = SKColor.Parse("#FFF6E0");
    static readonly SKColor Go = SKColor.Parse("#45C93B");

    static readonly SKRect CardArea = new(Margin, Margin, Width - Margin, Height - 120);
    static readonly SKRect Button = new(Width / 2 - 110, Height - 100, Width / 2 + 110, Height - Margin);

    /// <summary>Returns once the player has read it, or at once where no window can open.</summary>
    public static void Show(string message, string contentFolder)
    {
        RaylibLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, TorvikApp.Title);
        if (!Raylib.IsWindowReady()) return;

        try
        {
            WindowIcon.Set(contentFolder);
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

    static bool IsAnswered(bool hearsEveryClick)
    {
        bool released = false;
        while (X11Clicks.Heard.TryDequeue(out var click)) released |= !click.Down && Button.Contains(click.Position.X, click.Position.Y);
        if (!hearsEveryClick) released = IsOverButton() && Raylib.IsMouseButtonReleased(MouseButton.Left);

        return released || Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
            || Raylib.IsKeyPressed(KeyboardKey.Space);
    }

    /// <summary>The kit's look: a card on a panel, ink lettering, and a glossy green button with a darker lip.</summary>
    static SKBitmap Paint(string message, bool lit)
    {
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
        fill.Color = Ink;
        var lines = Wrap(message, font, CardArea.Width - 2 * Margin);
        float top = CardArea.MidY - (lines.Count - 1) * LineHeight / 2 + TextSize / 3;
        foreach (var (line, index) in lines.Select((line, index) => (line, index)))
            canvas.DrawText(line, CardArea.MidX, top + index * LineHeight, SKTextAlign.Center, font, fill);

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
        canvas.DrawText("OK", Button.MidX, baseline, SKTextAlign.Center, buttonFont, outline);
        fill.Color = SKColors.White;
        canvas.DrawText("OK", Button.MidX, baseline, SKTextAlign.Center, buttonFont, fill);
        return bitmap;
    }

    static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }
            line = longer;
        }
        lines.Add(line);
        return lines;
    }

    static SKTypeface Typeface()
    {
        var own = Path.Combine(AppContext.BaseDirectory, "fonts", "Baloo2_800ExtraBold.ttf");
        return (File.Exists(own) ? SKTypeface.FromFile(own) : null) ?? SystemFonts.Find('a', SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    static SKColor Darker(SKColor colour) => new((byte)(colour.Red * 0.7f), (byte)(colour.Green * 0.7f), (byte)(colour.Blue * 0.7f));

    static SKColor Lighter(this SKColor colour) =>
        new((byte)(colour.Red + (255 - colour.Red) / 5), (byte)(colour.Green + (255 - colour.Green) / 5), (byte)(colour.Blue + (255 - colour.Blue) / 5));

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
