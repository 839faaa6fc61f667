namespace ZQPlugins;

/// <summary>The outcome of asking for a permission, as the platform numbers it.</summary>
public enum PermissionResult { PERMISSION_REJECTED = -1, PERMISSION_GRANTED = 0 }

/// <summary>One permission in an answer of the native side.</summary>
public sealed class PermissionData
{
    public const string KEY_PERMISSION = "permission";
    public const string KEY_GRANT_RESULT = "grantResult";
    public const string KEY_IS_RATIONAL_ASKED = "isRationalAsked";
    public const string KEY_CAN_SHOW_RATIONAL_DIALOG = "canShowRationalDialog";
    public const string KEY_IS_EXIT_CLICKED = "isExitClicked";

    // Filled by the answer to a single request.
    public string? permission;
    public bool isRationalAsked;
    public bool isExitClicked;
    public Dictionary<string, object?>? dict;

    // Filled by the answer to a selective request.
    public string? displayableName;
    public string? name;
    public bool hasAskedAlready;
    public bool isRequired;

    public bool canShowRationalDialog;

    public string? Permission => permission;

    public bool IsRationalAsked => isRationalAsked;

    public bool CanShowRationalDialog => canShowRationalDialog;

    /// <summary>Reads a single answer; anything but a JSON object gives an empty record.</summary>
    public static PermissionData ParsePermissionData(string data)
    {
        if (ZQJsonHelper.Deserialize<object>(data) is not Dictionary<string, object?> answer) return new PermissionData();

        return new PermissionData
        {
            dict = answer,
            permission = Util.GetValueFromDictonary(answer, KEY_PERMISSION),
            isRationalAsked = Flag(KEY_IS_RATIONAL_ASKED),
            isExitClicked = Flag(KEY_IS_EXIT_CLICKED),
            canShowRationalDialog = Flag(KEY_CAN_SHOW_RATIONAL_DIALOG),
        };

        bool Flag(string key) => Util.ConvertStringTo(Util.GetValueFromDictonary(answer, key), false);
    }

    public override string ToString() => ZQJsonHelper.Serialize(this) ?? "";
}
