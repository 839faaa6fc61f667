namespace Torvik.Content;

/// <summary>Hides the board's hint while a card stands over the board, so that the card takes the hint's place at its foot.</summary>
sealed class GivesWayToCard : Component
{
    /// <summary>The card's sheet, which is built after the board.</summary>
    public required Func<SceneObject?> card;

    public required Widget[] pieces;

    protected override void OnLateUpdate()
    {
        bool shown = card() is not { ActiveInHierarchy: true };
        foreach (var piece in pieces) piece.Enabled = shown;
    }
}
