/*
 * Records the hooks a component receives as "name.hook" lines in the Diary it was given, so that
 * tests can compare the order across objects. The per-step hooks are noted only with NotesSteps
 * set, which keeps them out of the tests that do not ask for them.
 */
namespace Torvik.Tests;

/// <summary>Writes each hook that it gets into a diary shared with others.</summary>
sealed class Witness(Diary diary) : Component
{
    public Action? WhenEnabled { get; init; }
    public bool NotesSteps { get; init; }

    /// <summary>
    /// The name is read at the time of the note, so a renamed object signs with its new name.
    /// </summary>
    public void Note(string what) => diary.Lines.Add($"{Name}.{what}");

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnEnable()
    {
        Note("enable");
        // Runs after the note, so the enable is on record even if the action throws.
        WhenEnabled?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (NotesSteps) Note("update");
    }

    protected override void OnLateUpdate()
    {
        if (NotesSteps) Note("late");
    }

    protected override void OnPicture()
    {
        if (NotesSteps) Note("picture");
    }
}
