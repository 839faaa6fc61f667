/*
 * Turns the state raylib holds after a poll into calls on the feed. Read first drains the clicks
 * queued by X11Clicks, then handles pointer, wheel and keys. Where those clicks cannot be heard,
 * the button's polled state takes their place. Both routes end in SetButton, whose held flag lets
 * only changes through.
 */
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Passes the window's mouse and keys on to the engine.</summary>
sealed class WindowInput(InputFeed feed)
{
    const int LongestPaste = 1000;

    /// <summary>Most keys have the same name on both sides.</summary>
    static readonly Dictionary<KeyboardKey, Key> KeyMap = new(Enum.GetValues<Key>()
        .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
    {
        // These entries are set after the same-named keys are copied in, so several physical keys
        // can share one engine key.
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
    };

    static readonly KeyboardKey[] RepeatingKeys = [KeyboardKey.Backspace, KeyboardKey.Delete];
    static readonly KeyboardKey[] ShortcutKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>
    /// TryListen looks up the calling thread's current GL display, so construct this once the
    /// window's context is current there; otherwise polling is used.
    /// </summary>
    readonly bool hearsEveryClick = X11Clicks.TryListen();
    Vector2 pointer;
    bool held;

    public static void Copy(string text)
    {
        if (Raylib.IsWindowReady()) Raylib.SetClipboardText(text);
    }

    /// <summary>Call after each poll. The pointer is measured from the bottom left of the picture.</summary>
    public void Read(GpuTarget picture)
    {
        while (X11Clicks.Heard.TryDequeue(out var click)) SetButton(click.Down, OnPicture(click.Position, picture));

        var position = OnPicture(Raylib.GetMousePosition(), picture);
        if (!hearsEveryClick) SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), position);
        if (position != pointer) feed.MovePointer(pointer = position);
        feed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        ReadKeys();
    }

    static Vector2 OnPicture(Vector2 inWindow, GpuTarget picture)
    {
        // Scales window units to render pixels, then flips Y: at 800 units for 1600 pixels, x 100
        // becomes 200 before picture.Left is subtracted.
        var pixel = inWindow * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(pixel.X - picture.Left, Raylib.GetRenderHeight() - pixel.Y - picture.Bottom);
    }

    void SetButton(bool down, Vector2 position)
    {
        if (down == held) return;

        held = down;
        if (down) feed.PressPointer(position);
        else feed.ReleasePointer(position);
    }

    void ReadKeys()
    {
        bool shortcut = Array.Exists(ShortcutKeys, static key => Raylib.IsKeyDown(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // A modifier pressed and let go between polls is no longer down, but still counts for
            // a V queued after it.
            shortcut |= Array.IndexOf(ShortcutKeys, pressed) >= 0;
            if (shortcut && pressed == KeyboardKey.V) Paste();
            if (!KeyMap.TryGetValue(pressed, out var key)) continue;

            // A key already up again was released between polls, so the release loop below won't
            // report it; a tap covers both.
            if (Raylib.IsKeyDown(pressed)) feed.PressKey(key);
            else feed.TapKey(key);
        }

        foreach (var (physical, key) in KeyMap)
            if (Raylib.IsKeyReleased(physical)) feed.ReleaseKey(key);
        foreach (var physical in RepeatingKeys)
            if (Raylib.IsKeyPressedRepeat(physical)) feed.TapKey(KeyMap[physical]);
        while (Raylib.GetCharPressed() is > 0 and var letter) feed.Type(char.ConvertFromUtf32(letter));
    }

    /// <summary>
    /// Control characters, line breaks included, are dropped before the limit is counted.
    /// </summary>
    void Paste() =>
        feed.Type(string.Concat((Raylib.GetClipboardText_() ?? "").Where(letter => !char.IsControl(letter)).Take(LongestPaste)));
}
