namespace Torvik.Content;

/// <summary>
/// Hides pieces of the board while a card stands over it: the hint, so that the card takes its place at the foot, or the words
/// of a row while the card that repeats them lies over that row.
/// </summary>
sealed class GivesWayToCard : Component
{
    /// <summary>The card's sheet, which is built after the board; its first child is the card that moves.</summary>
    public required Func<SceneObject?> card;

    public required Widget[] pieces;

    /// <summary>When set, they give way only while the card's middle lies within these half sizes of this object's centre.</summary>
    public Vector2? onlyWithin;

    protected override void OnLateUpdate()
    {
        bool shown = card() is not { ActiveInHierarchy: true } sheet || onlyWithin is { } reach && !Over(sheet, reach);
        foreach (var piece in pieces) piece.Enabled = shown;
    }

    bool Over(SceneObject sheet, Vector2 reach)
    {
        if (sheet.Transform.ChildCount == 0) return false;

        var middle = Transform.InverseTransformPoint(sheet.Transform.GetChild(0).Position);
        return MathF.Abs(middle.X) < reach.X && MathF.Abs(middle.Y) < reach.Y;
    }
}
