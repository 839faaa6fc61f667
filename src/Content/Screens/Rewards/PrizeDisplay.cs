namespace Torvik.Content;

/// <summary>A prize in its rays and confetti, with its name and the offer to double it: for the box, wheel and free reward.</summary>
sealed class PrizeDisplay
{
    public const float PictureY = 110, PictureSize = 420;

    public PrizeDisplay(KitParent parent)
    {
        Burst = Kit.Group(parent, "Burst", 0, PictureY);
        Kit.Rays(Kit.Group(Burst, "Opening").Add(new Widget()).Popping(), size: 1150);
        Kit.Confetti(Burst);
        Pictures = Kit.Group(parent, "Prizes", 0, PictureY);
        Name = Filled(Kit.Text(parent, "", 0, -240, 92, Kit.ContentWidth, Lettering.Gold));
        Description = Filled(Kit.Text(parent, "", 0, -370, 46, 900, lines: 2));
        Prompt = Filled(Kit.Text(parent, "", 0, -800, 56).Pulsing());
        DoubleIt = Kit.Button(parent, "Double it", 0, -570, Tone.Violet, 520, 160, "video").Says("Prize_Double").Popping();
    }

    public SceneObject Burst { get; }
    public SceneObject Pictures { get; }
    public Label Name { get; }
    public Label Description { get; }
    public Label Prompt { get; }
    public Button DoubleIt { get; }

    /// <summary>A dimmed sheet with the ten pictures of <see cref="PrizeScreen"/>, which a tap anywhere or the back key closes.</summary>
    /// <param name="dim">How much of the screen beneath is hidden: all of it where its buttons would show through the prompt.</param>
    public static (PrizeDisplay Display, Sprite Cap, Button Close) Over(SceneObject sheet, float dim = 0.9f)
    {
        Kit.Dimmer(sheet).Alpha = dim;
        var close = Kit.TapArea(sheet, "Close prize").OnBackKey();
        var display = new PrizeDisplay(sheet);
        Kit.Ribbon(sheet, "", 0, 690).Popping().Caption().Says("Prize_Title");
        display.Prompt.Says("Tap To Continue");

        foreach (var (icon, _) in RewardScreens.Icons
            .Select((icon, i) => (icon, Kind: RewardKind.Of((PowerUpDataManager.eRewardType)(i + 1))!))
            .OrderBy(each => each.Kind.Picture))
        {
            display.AddPicture(icon);
        }

        return (display, display.AddPicture(""), close);
    }

    public Sprite AddPicture(string icon) => Kit.Icon(Pictures, icon, size: PictureSize).Popping().Bobbing();

    static Label Filled(Label label)
    {
        label.Localised();
        return label;
    }
}
