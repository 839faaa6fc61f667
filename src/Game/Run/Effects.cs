namespace Torvik.Game.Run;

/// <summary>Restarting the effects and animations that begin whenever they are switched on.</summary>
public static class Effects
{
    public static void Replay(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    public static void Replay(this Component effect)
    {
        effect.Enabled = false;
        effect.Enabled = true;
    }
}
