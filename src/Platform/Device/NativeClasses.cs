namespace Torvik.Platform;

/// <summary>
/// The stand-ins behind the Android bridge, by class and method name. Each stand-in adds its own in an <c>AddTo</c>.
/// </summary>
public sealed class NativeClasses : IAndroidRuntime
{
    readonly Dictionary<string, NativeClass> classes = [];

    public object Activity { get; } = new();

    /// <summary>The class of that name, made if it is new.</summary>
    public NativeClass Define(string className) =>
        classes.TryGetValue(className, out var known) ? known : classes[className] = new NativeClass(className);

    public IAndroidClass FindClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"There is no native class {className}");
}
