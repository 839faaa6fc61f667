namespace Torvik.Game.Ui;

/// <summary>For trying dialogs out: L opens one, and A raises the variable that its forks may test.</summary>
public sealed class TestScripts : Component
{
    const float Raise = 0.1f;

    public required DialogManager dialogManager;
    public int DialogIdToLoad = 1;
    public float value = 0.1f;

    protected override void OnStart() => DialogBlackboard.SetValue(EDialogMultiChoiceVariables.TryingThisToo, value);

    protected override void OnUpdate()
    {
        if (Keys.Pressed(Key.A)) DialogBlackboard.SetValue(EDialogMultiChoiceVariables.TryingThisToo, value += Raise);
        if (!Keys.Pressed(Key.L)) return;

        Log.Info(DialogIdToLoad.ToString());
        dialogManager.ShowDialogWithId(DialogIdToLoad, goBackToBeginning: true);
    }
}
