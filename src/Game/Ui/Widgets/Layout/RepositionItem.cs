namespace Torvik.Game.Ui;

/// <summary>Moves what stands at the top and bottom edges inwards on a screen with a notch.</summary>
public sealed class RepositionItem : Component
{
    public SceneObject[] TopAlignedObjects = [], BottonAlignedObjects = [];
    public int TOP_OFFSET = 48, BOTTOM_OFFSET = 48;
    public float DelayReposition = 0.1f;

    protected override void OnStart()
    {
        if (Globals.bIsIphoneX) CallAfter(DelayReposition, PositionObjects);
    }

    void PositionObjects()
    {
        foreach (var item in TopAlignedObjects) item.Transform.LocalPosition += Vector3.Down * TOP_OFFSET;
        foreach (var item in BottonAlignedObjects) item.Transform.LocalPosition += Vector3.Up * BOTTOM_OFFSET;
    }
}
