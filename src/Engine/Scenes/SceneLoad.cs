namespace Torvik.Engine.Scenes;

/// <summary>A scene on its way. It runs no hooks until it is allowed to take over.</summary>
public sealed class SceneLoad
{
    const float HeldProgress = 0.9f;

    internal SceneLoad(int index, int readyAtFrame) => (Index, ReadyAtFrame) = (index, readyAtFrame);

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : Clock.Frame >= ReadyAtFrame ? HeldProgress : 0f;

    internal int Index { get; }
    internal int ReadyAtFrame { get; }
}
