namespace Torvik.Platform;

/// <summary>
/// One stand-in class. A method gets the call's arguments in order, the activity among them; defining it again replaces it.
/// </summary>
public sealed class NativeClass(string className) : IAndroidClass
{
    readonly Dictionary<string, Func<object?[], object?>> methods = [];
    readonly Dictionary<string, object?> fields = [];

    public NativeClass Answers(string method, Func<object?[], object?> answer)
    {
        methods[method] = answer;
        return this;
    }

    public NativeClass Answers(string method, object constant) => Answers(method, _ => constant);

    public NativeClass Does(string method, Action<object?[]> action) => Answers(method, arguments =>
    {
        action(arguments);
        return null;
    });

    /// <summary>Methods that have nothing to do on a desktop.</summary>
    public NativeClass Accepts(params string[] names)
    {
        foreach (var name in names) Answers(name, _ => null);
        return this;
    }

    public object? Call(string methodName, object?[] parameters) =>
        methods.TryGetValue(methodName, out var method) ? method(parameters) : throw new MissingMethodException(className, methodName);

    public object? GetField(string variableName) =>
        fields.TryGetValue(variableName, out var value) ? value : throw new MissingFieldException(className, variableName);

    public void SetField(string variableName, object? value) => fields[variableName] = value;
}
