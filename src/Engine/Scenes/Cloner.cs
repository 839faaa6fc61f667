/*
 * Copy works in two passes. CopyTree first builds the new objects with blank components and
 * records each original with its counterpart in the copies map; RemapFields then walks the
 * components' fields and replaces what they refer to. The order matters because a field may point
 * at an object further down the tree, which must be in the map by then. Remap decides for each
 * value whether it is dropped, shared, looked up or copied.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvik.Engine.Scenes;

/// <summary>Copies a tree. What points inside it is remapped, assets and the host's services are shared, the rest is copied.</summary>
sealed class Cloner
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reflection over a type is done once; later copies reuse its list of fields.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsToVisit = new();

    /// <summary>
    /// Keys compare by reference, so two equal but distinct objects get a copy each, while one
    /// object reached twice gets a single copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    Cloner()
    {
        // A service maps to itself, so Remap finds it here and hands it back before any copying is
        // considered.
        foreach (var (_, service) in GameHost.Current!.Services) copies[service] = service;
    }

    /// <summary>The copy is a template until its caller wakes it.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        copy.Name += SceneObject.CloneSuffix;
        foreach (var component in cloner.components) cloner.RemapFields(component);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowCopy(object original);

    /// <summary>
    /// Tells which fields can be skipped. A struct of three floats has no fields to visit and stays
    /// as the shallow copy left it; a struct with an object reference in it is visited.
    /// </summary>
    static bool MayHoldReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && !type.IsEnum && Fields(type).Length > 0
            : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(Asset));

    /// <summary>
    /// Climbs class by class because reflection does not list a base class's private fields on the
    /// derived type. It stops at Component, whose own fields Blank and Attach have already set.
    /// </summary>
    static FieldInfo[] Fields(Type type) => FieldsToVisit.GetOrAdd(type, static each =>
        each == typeof(Component) || each.BaseType is null
            ? []
            : [.. each.GetFields(Declared).Where(field => MayHoldReferences(field.FieldType)), .. Fields(each.BaseType)]);

    /// <summary>Of the runtime's own classes only the collections are copied.</summary>
    static bool IsOpaque(Type type) =>
        type.IsClass && type.Namespace is { } space && space.StartsWith("System", StringComparison.Ordinal)
        && !(space == "System.Collections.Generic" && type.IsAssignableTo(typeof(IEnumerable)));

    SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, RootState.Template);
        copy.CopyFlagsFrom(original);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        // The transform is recorded too, so a field that holds a Transform rather than its object
        // is also remapped.
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var blank = copy.Add(component.Blank());
            copies[component] = blank;
            components.Add(blank);
        }

        foreach (var child in original.Transform.Children) CopyTree(child.Object, copy);
        return copy;
    }

    object? Remap(object? value)
    {
        // A routine belongs to the component that started it, so the copy holds none.
        if (value is null or Routine) return null;
        if (value is string or Asset) return value;
        if (copies.TryGetValue(value, out object? known)) return known;

        // An entity that gets this far lies outside the tree and stays shared. The general case
        // records the copy before visiting its fields, so a cycle ends at the map lookup.
        return value switch
        {
            Entity => value,
            Array array => CopyArray(array),
            Delegate handlers => CopyHandlers(handlers),
            _ when IsOpaque(value.GetType()) => value,
            IDictionary map when map.Keys.OfType<Entity>().Any() => CopyKeyedByEntity(map),
            _ => RemapFields(copies[value] = ShallowCopy(value)),
        };
    }

    object RemapFields(object copy)
    {
        // A struct arrives here boxed: its fields are changed in the box, and the caller then
        // writes the box back into the field or element it came from.
        foreach (var field in Fields(copy.GetType())) field.SetValue(copy, Remap(field.GetValue(copy)));
        return copy;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        if (original.Rank > 1 || !MayHoldReferences(original.GetType().GetElementType()!)) return copy;

        // With A inside the tree and B outside it, [A, B] becomes [copy of A, B].
        for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    /// <summary>A remapped key hashes differently, so such a map is filled anew.</summary>
    IDictionary CopyKeyedByEntity(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        foreach (DictionaryEntry entry in original) copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    Delegate? CopyHandlers(Delegate handlers) => Delegate.Combine([.. handlers.GetInvocationList().Select(handler =>
    {
        // A static handler has a null target and is kept as it is. One bound to a component in the
        // tree is bound anew to that component's copy, and a lambda's captured variables are
        // copied and remapped with its target.
        object? target = Remap(handler.Target);
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    })]);
}
