namespace Torvik.Engine.Scenes;

/// <summary>The engine's calls into a component. Those of every step come first.</summary>
enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    AppPause,
    AppFocus,
    AppQuit,
}
