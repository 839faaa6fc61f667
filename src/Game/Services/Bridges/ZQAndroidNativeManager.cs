/*
 * Finds native classes by name through the installed runtime, caches their handles and forwards
 * calls and field access to them. CallMethod lets exceptions out, while CallStaticMethod wraps it
 * in Attempt and gives a default instead. Initilize has to run before the static methods of the
 * base class can reach the platform.
 */
namespace ZQPlugins;

/// <summary>The Android bridge over the installed platform, keeping a handle to each class it has used.</summary>
public sealed class ZQAndroidNativeManager : AndroidNativeManager
{
    readonly Dictionary<string, IAndroidClass> nativeClassCache = [];

    ZQAndroidNativeManager()
    {
    }

    /// <summary>
    /// A repeated call keeps the present bridge and its cached classes; a bridge of any other type
    /// is replaced.
    /// </summary>
    public static void Initilize() => _instance = _instance as ZQAndroidNativeManager ?? new ZQAndroidNativeManager();

    public override void CallStaticMethod(string className, string methodName, params object?[] parameters) =>
        Attempt(() => CallMethod(className, methodName, parameters));

    /// <summary>
    /// Since the exception is caught here, the base class sees a normal return and its own fallback
    /// is not used: a failing plugin gives null from GetFolder, not "".
    /// </summary>
    public override T? CallStaticMethod<T>(string className, string methodName, params object?[] parameters) where T : default =>
        Attempt(() => CallMethod<T>(className, methodName, parameters));

    public override void CallMethod(string className, string methodName, params object?[] parameters) =>
        GetAndroidJavaClassObject(className).Call(methodName, parameters);

    /// <summary>
    /// The cast unboxes, so the native result must have exactly the type T. A boxed long read as
    /// int throws, and so does null.
    /// </summary>
    public override T? CallMethod<T>(string className, string methodName, params object?[] parameters) where T : default =>
        (T?)GetAndroidJavaClassObject(className).Call(methodName, parameters);

    public override object? GetAndroidJavaObjectStatic(string className, string variableName) =>
        ZQPluginsLogs.Guarded<object?>(() => GetAndroidJavaClassObject(className).GetField(variableName), null);

    public override void SetAndroidVariableStatic<T>(string className, string variableName, T value) =>
        ZQPluginsLogs.Guarded(() => GetAndroidJavaClassObject(className).SetField(variableName, value));

    /// <summary>
    /// A handle is stored only once FindClass has returned, so a class that was not found is looked
    /// up again at the next call.
    /// </summary>
    IAndroidClass GetAndroidJavaClassObject(string className) => nativeClassCache.TryGetValue(className, out var known)
        ? known
        : nativeClassCache[className] = Host.Get<IAndroidRuntime>().FindClass(className);
}
