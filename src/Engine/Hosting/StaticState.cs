using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvik.Engine;

/// <summary>Puts an assembly's static fields back as a new process would find them, so one process can play many games.</summary>
public static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (FieldInfo[] Fields, ConstructorInfo[] Initialisers)> Known = [];

    public static unsafe void Reset(Assembly assembly)
    {
        if (!Known.TryGetValue(assembly, out var known)) Known[assembly] = known = Survey(assembly);

        foreach (var field in known.Fields) field.SetValue(null, null);

        // Reflection runs a type initialiser only once, so it is called through its address.
        foreach (var initialiser in known.Initialisers) ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
    }

    static (FieldInfo[], ConstructorInfo[]) Survey(Assembly assembly)
    {
        var types = assembly.GetTypes()
            .SelectMany(type => SelfAndBases(type).Where(each => each.Assembly == assembly))
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<'))
            .Distinct()
            .ToArray();
        foreach (var type in types) RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        return (
            [.. types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral && !field.IsInitOnly)],
            [.. types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>()]);
    }

    /// <summary>A generic base class has statics of its own for each class built on it.</summary>
    static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType) yield return each;
    }
}
