/*
 * Plays an endless scene from tweens alone, with no code running per frame here. The street slides
 * left behind three puppets inside a clipped stage, and the theatre's front is drawn over them.
 * Each puppet is two nested groups, one swaying sideways and one hopping.
 */
namespace Torvik.Content;

/// <summary>A little theatre in which cut-outs on sticks act the chase: the henchman after Torvik, and Torvik after a coin.</summary>
static class PuppetChase
{
    const float Width = 900, Height = 620;

    /// <summary>The street's drawing, stretched to the height of the stage.</summary>
    const float StreetWidth = Height * 960 / 490;

    public static void Add(KitParent parent, float y)
    {
        var theatre = Kit.Group(parent, "Theatre", 0, y);
        var stage = Kit.Group(theatre, "Stage");
        stage.Add(new Panel { ClipSize = new Vector2(Width, Height) });

        // Every other copy is mirrored, so that the street joins up with itself.
        var street = Kit.Group(stage, "Street");
        // Each copy is 4 wider than its step, to hide the seams.
        for (int i = 0; i < 3; i++) Kit.Image(street, "story_street", i * StreetWidth, 0, StreetWidth + 4, Height).Mirrored = i == 1;
        // Two widths are one plain and one mirrored copy, so at the end the third copy stands
        // where the first began and the jump back is not seen.
        street.Add(new TweenPosition { To = Vector3.Left * 2 * StreetWidth, Duration = 9, Style = TweenStyle.Loop });

        // The first two sway towards each other in step, so their distance shrinks from 320 to 240
        // and grows again.
        AddPuppet(stage, "story_henchman", -250, -120, 300, hop: 26, beat: 0.21f, sway: 50);
        AddPuppet(stage, "story_torvik_running", 70, -120, 330, hop: 70, beat: 0.3f, sway: -30);
        AddPuppet(stage, "coin", 300, -30, 110, hop: 90, beat: 0.45f, sway: 30);
        Kit.Image(Kit.Sheet(theatre, "Front", depth: 1), "ads_theatre", 0, 0, Width + 100, Height + 120);
    }

    static void AddPuppet(SceneObject stage, string sprite, float x, float y, float size, float hop, float beat, float sway)
    {
        const float StickLength = 440;
        var hand = Kit.Group(stage, "Hand", x, y);
        Swing(hand, Vector3.Right * sway, 1.3f, Ease.InOut);
        var puppet = Kit.Group(hand, "Puppet");
        // Both swings set a local position, so they need an object each; on one they would
        // overwrite each other.
        Swing(puppet, Vector3.Up * hop, beat, Ease.Out);
        puppet.Add(new TweenRotation
        {
            From = new Vector3(0, 0, -5), To = new Vector3(0, 0, 5), Duration = 2 * beat, Ease = Ease.InOut, Style = TweenStyle.PingPong,
        });

        // The stick's top is at the puppet's middle, and the icon, added last, hides it.
        var stick = Kit.Plate(puppet, KitColors.Ink, 0, -StickLength / 2, 20, StickLength);
        Kit.Plate(stick, Color.Hex("#D9A860"), 0, 0, 11, StickLength);
        Kit.Icon(puppet, sprite, size: size);
    }

    /// <summary>
    /// It swings from where the piece stands now, so place the piece first.
    /// </summary>
    static void Swing(SceneObject piece, Vector3 way, float seconds, Ease ease)
    {
        var rest = piece.Transform.LocalPosition;
        piece.Add(new TweenPosition { From = rest, To = rest + way, Duration = seconds, Ease = ease, Style = TweenStyle.PingPong });
    }
}
