using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// The notices on their own: screens and notices go in, in the order of a script, and what the player sees comes out.
/// </summary>
/// <remarks>
/// A script is read from left to right. A screen's name brings it to the front with nothing over it, and "popup" stands
/// something over it; each takes a step. "card:A" raises a mission card that tells A, for 5 s of game time, on the panel that
/// all mission cards share; "first:A" is one that belongs to its moment; "cap" is the cap card, for 2 s on its own panel.
/// "says:A" is the guide speaking at once, "answers:A" her line that comes in turn, each for 4 s of real time; "silence" stops
/// her. "2.5s" plays that long; "~5s" lets real time alone pass, as while the window is minimised, then plays a step. "=A+cap"
/// holds that exactly those show, and "=" that nothing does. "hide" hides a piece of the card's panel, as the letter card hides
/// its calendar once the word is whole, and "hidden" holds that it is still hidden.
/// </remarks>
public sealed class NoticeQueueTests : IDisposable
{
    const float CardSeconds = 5, CapSeconds = 2, GuideSeconds = 4;

    readonly ScratchGame game = new();
    readonly Dictionary<SceneObject, string> told = [];
    readonly SceneObject card, cap, guide;
    readonly NoticeQueue queue;
    GUIState screen;
    bool over;

    public NoticeQueueTests()
    {
        (card, cap, guide) = (Panel("Card"), Panel("Cap"), Panel("Guide"));
        queue = new NoticeQueue(SwitchWhole, guide, () => screen, () => !over);
    }

    public void Dispose() => game.Dispose();

    /// <summary>One at a time, each for its own time, in the order raised, and only with nothing over the screen.</summary>
    [Theory]
    [InlineData("InGame card:A cap =A 4.8s =A 0.4s =cap 1.4s =cap 0.4s =")]
    [InlineData("InGame card:A 3s card:A 4.6s =A 0.6s =")] // raised again while up, it stays up for its whole time again
    [InlineData("InGame card:A card:B card:B 5.2s =B 5.2s =")] // raised again while waiting, it is told once
    [InlineData("InGame card:A card:B =A")] // its caller fills the shared panel first, which must not change the card up
    [InlineData("InGame popup card:A 3s = InGame =A")]
    [InlineData("InGame card:A 1s Pause = 10s = InGame =A 3.6s =A 0.6s =")] // it waits out the pause for the rest of its time
    [InlineData("Pause card:A = InGame =A")] // raised over the pause, it tells of the run
    [InlineData("InGame popup card:A first:B InGame =B 5.2s =A")]
    [InlineData("InGame card:A 1s first:B =B 5.2s =A 3.6s =A 0.6s =")] // on the panel of the card that it stepped aside
    [InlineData("InGame cap 0.5s first:B =B 5.2s =cap 1.2s =cap 0.6s =")]
    [InlineData("InGame card:A ~10s =A")] // a card counts game time
    public void CardsComeInTurn(string script) => Play(script);

    /// <summary>The guide speaks at her moment, over anything; she falls silent when the screen changes under her.</summary>
    [Theory]
    [InlineData("InGame popup says:Go =Go 3.8s =Go 0.4s =")]
    [InlineData("InGame says:Go ~5s =")] // she speaks for real seconds
    [InlineData("InGame card:A 1s says:Go =Go 4.2s =A 3.6s =A 0.6s =")] // the card steps aside and comes back for its rest
    [InlineData("InGame says:Go 2s says:Up =Up 3.8s =Up 0.4s =")] // her newer line replaces the one she was saying
    [InlineData("InGame card:A answers:Well says:Go =Go 4.2s =A 5.2s =")] // and the one she meant to say
    [InlineData("InGame card:A answers:Well =A 5.2s =Well 3.6s =Well 0.6s =")]
    [InlineData("InGame card:A answers:Well 1s Pause InGame =A 4.2s =Well")]
    [InlineData("InGame says:Go first:B =Go 4.2s =B")] // a card of the moment lets her finish
    [InlineData("InGame says:Go 1s Pause = InGame =")]
    [InlineData("InGame says:Go silence =")]
    [InlineData("InGame card:A answers:Well silence =A 5.2s =")]
    public void TheGuideSpeaksAtHerMoment(string script) => Play(script);

    /// <summary>
    /// What the run had no moment to show is told on the screen that ends it, for its whole time; what was seen, her answers and
    /// what another screen raised are not. A screen that begins anew drops what another screen had to tell.
    /// </summary>
    [Theory]
    [InlineData("InGame popup card:A EndGame =A 4.8s =A 0.4s =")]
    [InlineData("InGame popup card:A MissionComplete =A")]
    [InlineData("InGame popup card:A Pause = InGame =A")]
    [InlineData("InGame card:A 1s says:Go EndGame = 6s =")]
    [InlineData("InGame popup card:A answers:Well EndGame =A 5.2s = 5s =")]
    [InlineData("Store popup card:A EndGame = 6s = Store =")]
    [InlineData("Store popup card:A MainMenu = Store =")]
    [InlineData("Store popup card:A InGame = Store =")]
    [InlineData("Store card:A =A MainMenu = Store =")]
    [InlineData("Store card:A =A Pause = Store =A")]
    [InlineData("EndGame card:A =A Store popup card:B EndGame =A 5.2s =")] // the card of the store does not put out the results'
    public void WhatARunLeftUntoldIsToldWhereItEnds(string script) => Play(script);

    /// <summary>A notice that steps aside hides its pieces and brings back only those that were shown.</summary>
    [Theory]
    [InlineData("InGame card:A hide Pause = InGame =A hidden")]
    [InlineData("InGame card:A Pause says:Go 4.2s = InGame =A")]
    public void ANoticeStepsAsideWhole(string script) => Play(script);

    void Play(string script)
    {
        foreach (var (index, word) in script.Split(' ').Index())
        {
            if (word.StartsWith('='))
            {
                Assert.True(word[1..] == Showing(), $"At word {index + 1} of \"{script}\", it shows \"{Showing()}\".");
            }
            else if (Enum.TryParse(word, out GUIState front))
            {
                (screen, over) = (front, false);
                Step();
            }
            else if (word == "popup")
            {
                over = true;
                Step();
            }
            else if (word == "silence")
            {
                queue.Silence();
            }
            else if (word == "hide")
            {
                Piece(card, "Spare").SetActive(false);
            }
            else if (word == "hidden")
            {
                Assert.False(Piece(card, "Spare").ActiveSelf, $"At word {index + 1} of \"{script}\", the hidden piece shows.");
            }
            else if (word.StartsWith('~'))
            {
                ((SteppedTime)game.Host.Options.Time).Skip(TimeSpan.FromSeconds(Seconds(word[1..])));
                Step();
            }
            else if (word.EndsWith('s') && float.TryParse(word[..^1], out float seconds))
            {
                for (int step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++) Step();
            }
            else
            {
                Raise(word);
            }
        }
    }

    void Raise(string word)
    {
        var (kind, text) = word.Split(':') is [var head, var tail] ? (head, tail) : (word, word);
        var (panel, seconds, realTime) = kind switch
        {
            "card" or "first" => (card, CardSeconds, false),
            "cap" => (cap, CapSeconds, false),
            "says" or "answers" => (guide, GuideSeconds, true),
            _ => throw new ArgumentException($"No notice is called \"{word}\"."),
        };

        // As the game's callers do, each fills the panel before asking for it.
        told[panel] = text;
        queue.Add(new(panel, seconds, realTime, word, () => told[panel] = text, AtOnce: kind == "says", Ahead: kind == "first"));
    }

    string Showing() => string.Join('+',
        from panel in (SceneObject[])[card, cap, guide]
        where panel.ActiveSelf && Piece(panel, "Face").ActiveSelf
        select told[panel]);

    // As the game does, a panel is switched with all its pieces.
    static void SwitchWhole(SceneObject panel, bool on)
    {
        panel.SetActive(on);
        foreach (var piece in panel.Transform.Children) piece.Object.SetActive(on);
    }

    void Step()
    {
        game.Host.Step();
        queue.Advance();
    }

    static float Seconds(string word) => float.Parse(word.TrimEnd('s'));

    // A panel shows its notice on its face, beside a spare piece that a caller may hide.
    SceneObject Panel(string name)
    {
        var panel = new SceneObject(name);
        _ = new SceneObject("Face", panel);
        _ = new SceneObject("Spare", panel);
        SwitchWhole(panel, false);
        told[panel] = "";
        return panel;
    }

    static SceneObject Piece(SceneObject panel, string name) =>
        panel.Transform.Children.Single(piece => piece.Object.Name == name).Object;
}
