namespace Torvik.Engine.Ui;

/// <summary>A moving part of the interface. On an overlay it goes on moving while the game is suspended.</summary>
public abstract class UiMotion : Component
{
    protected internal abstract void Advance(float seconds);

    protected sealed override void OnUpdate() => Advance(Clock.Delta);
}
