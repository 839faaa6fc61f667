using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvik.Engine;

/// <summary>Does early, on any thread, what the runtime would otherwise do in the middle of a step.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Fills an assembly's static fields. None of them may need a running game.</summary>
    public static void FillStatics(Assembly assembly)
    {
        foreach (var type in PlainTypes(assembly)) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    /// <summary>Compiles an assembly's methods, but for the generic ones and the many that records get for free.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (var type in PlainTypes(assembly).Where(type => !type.IsInterface && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                bool isFree = !method.IsSpecialName && !method.Name.StartsWith('<') && method.IsDefined(typeof(CompilerGeneratedAttribute));
                if (!method.IsAbstract && !method.ContainsGenericParameters && !isFree) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    static IEnumerable<Type> PlainTypes(Assembly assembly) => assembly.GetTypes().Where(type => !type.ContainsGenericParameters);
}
