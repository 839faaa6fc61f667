using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins;

/// <summary>Runtime permissions. Answers come back as messages to a hidden object that lives from a request to its answer.</summary>
public sealed class AndroidPermissionUtil : Component
{
    public const string GAME_OBJECT_NAME = "ZQPermissionPluginObject";
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_CAMERA = "android.permission.CAMERA";
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string PERMISSION_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string PERMISSION_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    public const string CLASS_PERMISSION_UTIL = "com.orvantagames.plugins.utilities.PermissionUtil";
    public const string CLASS_PERMISSION_MANAGER = "com.orvantagames.plugins.permission.PermissionManager";
    public const string StartGameAnswer = "StartGameFromAndroid";

    /// <summary>Set before a request for several permissions; told whether the game may start.</summary>
    public static Action<bool>? onAllRequiredPermissionGrantedCallback;

    static AndroidPermissionUtil? instance;
    static Action<PermissionData[]?>? selectivePermissionRequestCallback;
    static bool usedOldMethod;

    /// <summary>The answers to single requests.</summary>
    public static event Action<PermissionData>? OnPermissionRequestCallback;

    static object? Activity => GetContextForAndroid();

    public static bool IsPermissionGranted(string? permission) =>
        CallStatic<bool>(CLASS_UTIL, "isPermissionGranted", Activity, permission);

    public static bool CanAskForPermission(string permission) =>
        CallStatic<bool>(CLASS_PERMISSION_UTIL, "canAskForPermission", Activity, permission);

    public static bool CanAskPermissionRational(string permission) =>
        CallStatic<bool>(CLASS_PERMISSION_UTIL, "canAskPermissionRational", Activity, permission);

    public static bool CanAskPermissionFromUser(string permissionName) =>
        Device.IsEditor || CallStatic<bool>(CLASS_PERMISSION_MANAGER, "canAskPermission", Activity, permissionName);

    public static bool IsPermissionExistInManifest(string permissionName) =>
        !Device.IsEditor && CallStatic<bool>(CLASS_PERMISSION_MANAGER, "isPermissionExistInManifest", Activity, permissionName);

    public static bool IsAllRequiredPermissionsGranted() =>
        CallStatic<bool>(CLASS_PERMISSION_MANAGER, "isAllRequiredPermissionsGranted", Activity);

    public static bool IsAllPermissionsGranted(string[] permissions) => permissions.All(IsPermissionGranted);

    public static bool IsAnyPermissionsGranted(string[] permissions) => permissions.Any(IsPermissionGranted);

    public static bool CanAskLocationPermissionFromUser() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && CanAskPermissionFromUser(PERMISSION_FINE_LOCATION);

    public static bool IsLocationPermissionGranted() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && IsPermissionGranted(PERMISSION_FINE_LOCATION);

    /// <summary>Without a list the native side chooses what to ask.</summary>
    public static void AskOnlyOptionalPermissions(IReadOnlyCollection<string>? permissionsToAsk = null)
    {
        var stillOpen = permissionsToAsk is { Count: > 0 } ? permissionsToAsk.Where(IsWorthAsking).ToList() : null;
        if (stillOpen is [])
        {
            ZQPluginsLogs.Log("AndroidPermissionUtil.AskOnlyOptionalPermissions()->>Already Asked Once");
            onAllRequiredPermissionGrantedCallback?.Invoke(true);
            return;
        }

        Initialize();
        CallStatic(CLASS_PERMISSION_MANAGER, "askOnlyOptionalPermissions", Activity, ZQJsonHelper.Serialize(stillOpen) ?? "", true);
    }

    public static void AskAndroidPermissionsOnStart()
    {
        if (IsAllRequiredPermissionsGranted() && onAllRequiredPermissionGrantedCallback is { } callback)
        {
            callback(true);
            return;
        }

        Initialize();
        CallStatic(CLASS_PERMISSION_MANAGER, "askPermissions", Activity);
    }

    public static void RequestSelectiveAndroidPermission(
        string? educationalMsg, string? appSettingDialogMsg, string permissionName, Action<PermissionData[]?>? callback)
    {
        selectivePermissionRequestCallback = callback;
        Initialize();
        CallStatic(
            CLASS_PERMISSION_MANAGER, "askSelectivePermission", Activity, GAME_OBJECT_NAME, nameof(OnSelectivePermissionRequestCallback),
            educationalMsg, appSettingDialogMsg, permissionName);
    }

    /// <summary>Answered through <see cref="OnPermissionRequestCallback"/>; an empty text means no such button.</summary>
    public static void RequestPermissionForAndroid(
        string permission, string? rationalMsg, string? positiveBtnTxt, string? negativeBtnTxt, string? neutralBtnTxt)
    {
        usedOldMethod = true;
        CallStatic(
            CLASS_UTIL, "requestForPermission", Activity, permission, rationalMsg, positiveBtnTxt, negativeBtnTxt, neutralBtnTxt);
    }

    public static void RequestPermissionForAndroid(string permission) =>
        CallStatic(CLASS_PERMISSION_UTIL, "askForPermission", Activity, permission);

    public static void CancelOpenedDialog() => CallStatic(CLASS_UTIL, "cancelPermissionDialog");

    public static void OpenAppSettings() => CallStatic(CLASS_UTIL, "openAppSettings", Activity);

    public static void SetInfoForPermissionCallback(string gameObjectName, string functionName) =>
        CallStatic(CLASS_UTIL, "setInfoForPermissionCallback", gameObjectName, functionName);

    public static void InvokePermissioRequestCallback(string? data)
    {
        if (string.IsNullOrEmpty(data)) return;

        var answer = PermissionData.ParsePermissionData(data);
        ZQPluginsLogs.Log("PermissionData: " + answer);
        if (usedOldMethod && answer.canShowRationalDialog && IsPermissionGranted(answer.permission)) return;

        usedOldMethod = false;
        OnPermissionRequestCallback?.Invoke(answer);
    }

    /// <summary>Sent by name from the native side.</summary>
    public void OnAllRequiredPermissionGrantedCallback(string? msg)
    {
        ZQPluginsLogs.Log("AndroidPermissionUtil.OnAllRequiredPermissionGrantedCallback()->>Called");
        Retire();
        if (onAllRequiredPermissionGrantedCallback is { } callback) callback(msg == StartGameAnswer);
        else ZQPluginsLogs.Log("PluginsManager.OnAllRequiredPermissionGrantedCallback()->>callback is null");
    }

    /// <summary>Sent by name from the native side.</summary>
    public void OnSelectivePermissionRequestCallback(string? nativeJsonMsg)
    {
        var shown = string.IsNullOrEmpty(nativeJsonMsg) ? "Null" : nativeJsonMsg;
        ZQPluginsLogs.Log("AndroidPermissionUtil.OnSelectivePermissionRequestCallback()->>Called, ReceivedNativeJson: " + shown);
        Retire();
        selectivePermissionRequestCallback?.Invoke(ZQJsonHelper.Deserialize<PermissionData[]>(nativeJsonMsg));
    }

    static void Initialize() => instance ??= PersistentObject.Create<AndroidPermissionUtil>(GAME_OBJECT_NAME);

    static bool IsWorthAsking(string permission)
    {
        if (!IsPermissionGranted(permission) && CanAskForPermission(permission)) return true;

        Log.Info("Removing: " + permission);
        return false;
    }

    // Before the callback runs, so that a request made from inside it gets a new object to answer to.
    void Retire()
    {
        instance = null;
        Object.Destroy();
    }
}
