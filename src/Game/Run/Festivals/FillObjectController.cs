namespace Torvik.Game.Run;

/// <summary>Lets a clip event show or hide the festival meter.</summary>
public sealed class FillObjectController : Component
{
    public void EnableFillObject(int i) => TopLeftPanel.instance.fillHolder?.SetActive(i != 0);
}
