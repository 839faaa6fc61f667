namespace Torvik.Engine.Scenes;

// The hooks a component may override: its life, the step's phases, the picture, contacts and the application's pause, focus
// and quit.
public abstract partial class Component
{
    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each step, before the trigger callbacks.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each step, after the routines: for what poses or plays things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>
    /// Before a picture is drawn, at most once a step, after the step's late updates: for what only the picture shows. A
    /// step that draws no picture runs it not at all.
    /// </summary>
    protected virtual void OnPicture() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
