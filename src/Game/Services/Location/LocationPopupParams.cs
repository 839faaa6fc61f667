namespace ZQPlugins;

/// <summary>The texts of the platform's location dialogs.</summary>
public struct LocationPopupParams
{
    public string? permissionDisabledTitle, permissionDisabledMsg, serviceDisabledTitle, serviceDisabledMsg;
    public string? appSettingsEducationalMsg, appSettingText, settingsText, cancelText, okText;
}
