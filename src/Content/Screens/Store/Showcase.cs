namespace Torvik.Content;

/// <summary>Sways a model on a screen, and keeps its spare parts hidden when that is switched on as a whole.</summary>
sealed class Showcase : Component
{
    const float SwayPerSecond = 0.9f;

    SceneObject[] spareParts = [];
    float pitch, yaw, sway;

    /// <summary>A hero's clothes, which the parts hidden as the screen opens include.</summary>
    GameCostume? costume;

    /// <summary>A hero who faces the player, in the clothes that the player has bought. Returns the stand.</summary>
    public static SceneObject Hero(KitParent parent, HeroFigure figure, float x, float y, float unitsPerMetre)
    {
        var costume = figure.Object.Add(new GameCostume { Shirt_Type = figure.Shirts, Pant_Type = figure.Pants, Shoe_Type = figure.Shoes });
        return Stand(parent, figure.Object, x, y, unitsPerMetre, new Showcase { pitch = -8, yaw = 172, sway = 18, costume = costume });
    }

    /// <summary>A board or a vehicle, centred and seen a little from above.</summary>
    public static SceneObject Ride(KitParent parent, SpecialPowerUpTypes kind, int item, float x, float y, float size, bool sways) =>
        Stand(parent, Rides.Model(kind, item), x, y, size,
            new Showcase { pitch = kind == SpecialPowerUpTypes.HoverBoard ? -42 : -18, yaw = 125, sway = sways ? 25 : 0 });

    protected override void OnEnable()
    {
        foreach (var part in spareParts) part.SetActive(false);
        costume?.Redress();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0) * Quaternion.Euler(0, yaw + sway * MathF.Sin(Clock.Time * SwayPerSecond), 0);
        costume?.KeepUp();
    }

    static SceneObject Stand(KitParent parent, SceneObject model, float x, float y, float unitsPerMetre, Showcase showcase)
    {
        showcase.spareParts = [.. model.SelfAndDescendants().Where(part => !part.ActiveSelf)];
        return Kit.Model(parent, model, x, y, unitsPerMetre).Add(showcase).Object;
    }
}
