using System.Collections.Concurrent;
using System.Reflection;

namespace Torvik.Engine.Scenes;

/// <summary>What the engine learns once about each class of component: its hooks, its order and its methods by name.</summary>
sealed class ComponentType
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    readonly Type type;
    readonly int hooks;
    readonly Dictionary<string, MethodInfo[]> methods = [];

    /// <summary>Each hook by the name of the method that overrides it.</summary>
    static readonly Dictionary<string, Hook> HookMethods = Enum.GetValues<Hook>().ToDictionary(hook => "On" + hook);

    /// <remarks>
    /// Each class's own methods are read once: asked for hook by hook, they came as a fresh array each time, megabytes of
    /// them while the game scene was built.
    /// </remarks>
    ComponentType(Type type)
    {
        this.type = type;
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        for (var each = type; each != typeof(Component); each = each.BaseType!)
        {
            foreach (var method in each.GetMethods(Members | BindingFlags.DeclaredOnly))
                if (method.IsVirtual && HookMethods.TryGetValue(method.Name, out var hook)) hooks |= 1 << (int)hook;
        }
    }

    public int Order { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static each => new ComponentType(each));

    public bool Has(Hook hook) => (hooks & 1 << (int)hook) != 0;

    /// <summary>The method that takes this argument, or else the one of that name that takes none.</summary>
    public MethodInfo? Receiver(string name, object? argument)
    {
        var named = Named(name);
        return Array.Find(named, method => method.GetParameters() is [var only] && Fits(only.ParameterType, argument))
            ?? Array.Find(named, method => method.GetParameters() is []);
    }

    static bool Fits(Type parameter, object? argument) => argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);

    MethodInfo[] Named(string name)
    {
        if (methods.TryGetValue(name, out var found)) return found;

        // Asked for by its name at each level, so that only the hooks walk all of the class's methods. Keeping all of them
        // instead would keep what reflection knows of every class alive, megabytes of it.
        var named = new List<MethodInfo>();
        for (var each = type; each != typeof(Component); each = each.BaseType!)
        {
            foreach (var member in each.GetMember(name, MemberTypes.Method, Members | BindingFlags.DeclaredOnly))
                named.Add((MethodInfo)member);
        }

        return methods[name] = [.. named];
    }
}
