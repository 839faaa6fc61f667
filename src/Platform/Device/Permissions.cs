/*
 * Registers permission answers on the native classes. Questions get a constant back at once, while
 * the requests handled here return nothing and pass their result to Host.Post, so it arrives after
 * the native call has returned. Results go either to a named object's method or straight to the
 * permission callback.
 */
using static ZQPlugins.AndroidPermissionUtil;

namespace Torvik.Platform;

/// <summary>Every permission is granted, and every request is answered so on the next step.</summary>
static class Permissions
{
    public static void AddTo(NativeClasses classes)
    {
        classes.Define(AndroidNativeManager.CLASS_UTIL)
            .Answers("isPermissionGranted", true)
            .Does("requestForPermission", call => AnswerSingle($"{call[1]}"))
            .Does("openAppSettings", _ => Toasts.Show("On this computer every permission is already granted."))
            .Accepts("cancelPermissionDialog", "setInfoForPermissionCallback");
        classes.Define("com.orvantagames.plugins.utilities.PermissionPatch").Answers("isPermissionGranted", true);
        classes.Define(CLASS_PERMISSION_UTIL)
            .Answers("canAskForPermission", true)
            .Answers("canAskPermissionRational", false)
            .Accepts("askForPermission");
        classes.Define(CLASS_PERMISSION_MANAGER)
            .Answers("canAskPermission", true)
            .Answers("isPermissionExistInManifest", true)
            .Answers("isAllRequiredPermissionsGranted", true)
            .Does("askOnlyOptionalPermissions", _ => AnswerAll())
            .Does("askPermissions", _ => AnswerAll())
            .Does("askSelectivePermission", call => AnswerSelective($"{call[1]}", $"{call[2]}", $"{call[5]}"));
    }

    /// <summary>
    /// Both general requests end here, whatever arguments they came with.
    /// </summary>
    static void AnswerAll() =>
        Host.Post(GAME_OBJECT_NAME, nameof(AndroidPermissionUtil.OnAllRequiredPermissionGrantedCallback), StartGameAnswer);

    /// <summary>
    /// The caller names the object and method to answer. The payload is an array even for its
    /// single permission, and the property names become the JSON keys, so they are part of the
    /// contract.
    /// </summary>
    static void AnswerSelective(string objectName, string method, string name) =>
        Host.Post(objectName, method, ZQJsonHelper.Serialize(new[] { new { name, displayableName = name, hasAskedAlready = true } }));

    /// <summary>
    /// No object is addressed here: the posted action serializes the answer and invokes the
    /// callback itself.
    /// </summary>
    static void AnswerSingle(string permission)
    {
        var answer = new { permission, grantResult = PermissionResult.PERMISSION_GRANTED, canShowRationalDialog = false };
        Host.Post(() => InvokePermissioRequestCallback(ZQJsonHelper.Serialize(answer)));
    }
}
