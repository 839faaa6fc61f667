namespace Torvik.Game.Ui;

/// <summary>What a dialog's fork can test.</summary>
public enum EDialogMultiChoiceVariables { Random, Test1MultiPath, Test2MultiPath, TryingThisToo }

/// <summary>The values that the game sets for dialogs' forks. One never set is 0.</summary>
public static class DialogBlackboard
{
    static readonly Dictionary<EDialogMultiChoiceVariables, float> Values = [];

    public static float GetValueFor(EDialogMultiChoiceVariables variable) => Values.GetValueOrDefault(variable);

    public static void SetValue(EDialogMultiChoiceVariables variable, float value) => Values[variable] = value;
}
