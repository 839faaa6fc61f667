namespace Torvik.Content;

/// <summary>The boss's attack graph.</summary>
public static class BossAttacks
{
    public static OmbaraAttackPatternCanvas Canvas()
    {
        var canvas = new OmbaraAttackPatternCanvas();
        var opening = canvas.Add<OmbaraAttackPatternNode>();
        opening.name = "Opening";
        opening.isStartNode = true;
        opening.patterns.Add(new OmbaraAttackPattern());
        opening.toNextOUT.ConnectTo(opening.fromPreviousIN);
        return canvas;
    }
}
