/*
 * Duplicates a scene object with its children and components by reflection, in two passes that
 * share one copier. CopyTree first has CopyNodes build the bare objects and components, noting
 * each original and its twin in counterparts. Only then does CopyMembers fill in values, so a link
 * to an object later in the tree already finds its twin. Values pass through MapValue, and
 * delegates go on to Rebind and MapTarget, which add copied closures to the same table.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sondral.Engine;

/// <summary>
/// Copies an object tree. Each component gets the original's public fields and settable properties. Arrays and lists
/// are copied, links into the tree point into the copy, and all else (assets, outside objects) is shared.
/// Events and private state start afresh.
/// </summary>
public sealed class Copier
{
    private const BindingFlags Authored = BindingFlags.Instance | BindingFlags.Public;
    /// <summary>
    /// Keyed by reference, so an original that merely equals another is never taken for it.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    private Copier() { }

    /// <summary>What stands for a value of the original in the copy.</summary>
    public T Map<T>(T value) => (T)MapValue(value)!;

    internal static SceneObject CopyTree(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyNodes(original, null);
        foreach (var (from, to) in copier.components)
            copier.CopyMembers(from, to);
        return copy;
    }

    private SceneObject CopyNodes(SceneObject original, SceneObject? parent)
    {
        var copy = original.CreateLike(parent);
        (copy.Tag, copy.Layer, copy.Active) = (original.Tag, original.Layer, original.Active);
        (copy.LocalRotation, copy.LocalScale) = (original.LocalRotation, original.LocalScale);
        counterparts[original] = copy;
        foreach (var component in original.Components)
        {
            // Reflection accepts a non-public constructor and does not enforce required members,
            // which stay unset until CopyMembers runs.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            counterparts[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyNodes(child, copy);
        return copy;
    }

    private void CopyMembers(Component original, Component copy)
    {
        var type = original.GetType();
        foreach (var field in type.GetFields(Authored))
            field.SetValue(copy, MapValue(field.GetValue(original)));
        foreach (var property in type.GetProperties(Authored).Where(IsAuthored))
            property.SetValue(copy, MapValue(property.GetValue(original)));
        // Comes last, so an override sees the public members already mapped and can call Map for
        // its private links.
        copy.CopyFrom(original, this);
    }

    /// <summary>
    /// Takes Enabled, for example, but not IsRunning, whose setter is private. Indexers are left
    /// out because they cannot be read without an argument.
    /// </summary>
    private static bool IsAuthored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true }
        && property.GetIndexParameters().Length == 0
        && !property.IsDefined(typeof(NotCopiedAttribute));

    /// <summary>
    /// The order of cases matters: a known original wins before its kind is looked at. Arrays of
    /// higher rank and classes derived from List fall through and are shared.
    /// </summary>
    private object? MapValue(object? value) =>
        value switch
        {
            null => null,
            _ when counterparts.TryGetValue(value, out var counterpart) => counterpart,
            Array { Rank: 1 } array => MapItems((Array)array.Clone()),
            IList list when IsPlainList(list) => MapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
            _ => value,
        };

    private static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Overwrites in place, so callers must pass a fresh copy, never the original's own list.
    /// </summary>
    private IList MapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = MapValue(items[i]);
        return items;
    }

    /// <summary>
    /// A static method without a target, or a target that maps to itself, keeps the same delegate.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is { } target && MapTarget(target) is var twin && twin != target
            ? Delegate.CreateDelegate(callback.GetType(), twin, callback.Method)
            : callback;

    /// <summary>An authored lambda holds its links in a compiler-made closure, which is copied like the tree.</summary>
    private object MapTarget(object target)
    {
        if (counterparts.TryGetValue(target, out var known))
            return known;
        var type = target.GetType();
        var captured = type.GetFields(Authored);
        if (captured.Length == 0 || !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return target;

        // Registered before its fields are filled, so lambdas that share a closure share one twin,
        // and a closure that leads back to itself ends here.
        var twin = counterparts[target] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in captured)
            field.SetValue(twin, field.GetValue(target) is { } value ? MapValue(MapTarget(value)) : null);
        return twin;
    }
}
