namespace Torvik.Engine.Scenes;

/// <summary>The engine's calls into a component. Those of every step, and that before a picture, come first.</summary>
enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Picture,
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
