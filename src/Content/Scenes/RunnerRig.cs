namespace Torvik.Content;

/// <summary>What the scene keeps for the runner: the services' skins, the festival pot and the clouds of a flight.</summary>
public static class RunnerRig
{
    static readonly Clip PotFlight = Clip.Make("PotFlight", 0.9f, WrapMode.Loop, c => RunnerTemplates.Flap(c, degrees: 26));

    public static void Add(GameSet set)
    {
        set.Game.torvikMainTextures = Uniforms.Skins;
        set.Game.vellioFlightMode = Pot(set.Scene.Add("Festival Pot"));
        set.Game.m_FlyClouds = Clouds(set.Scene.Add("Flight Clouds"));
    }

    static SceneObject Pot(SceneObject pot)
    {
        pot.SetActive(false);
        Skeleton.Hang(pot, HeroProps.Pot);
        RunnerTemplates.AddWingPair(pot.AddChild("Wings", Vector3.Up * 0.2f), span: 1);
        RunnerEffects.Glitter(pot, HeroColors.Gold);
        RunnerEffects.Streaks(pot);
        return pot.Add(new VellioTorvikFollower { animation = pot.Add(new ClipPlayer(PotFlight)) }).Object;
    }

    // A bank on each side, which leaves the sky coins in view.
    static SceneObject Clouds(SceneObject clouds)
    {
        clouds.SetActive(false);
        foreach (int side in Joints.Sides)
        {
            clouds.AddChild("Bank", new(side * 8, 12.5f, 50)).Add(new Particles
            {
                Loop = true, Rate = 4, Shape = SpriteShape.Puff, Colors = [Color.White.WithAlpha(0.85f)], Size = (3, 5.5f), Lifetime = 1.9f,
                Area = new(6, 3, 20), Direction = Vector3.Back, Spread = 0, Speed = 22, FadeIn = 0.25f, FadeOut = 0.15f,
            });
        }

        return clouds;
    }
}
