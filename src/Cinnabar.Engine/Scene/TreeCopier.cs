/*
 * Copies in two passes. CopyShape first builds all the nodes and components and records each
 * original with its twin; CopyFields then fills the components in, looking references up among the
 * twins. The order matters because a field may point to an object further down the tree, whose
 * twin must exist by then. Each copy has its own copier and twins, while the field lists are
 * cached for all.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Cinnabar.Engine.Scene;

/// <summary>
/// Deep-copies a subtree. A component's template values are its public fields, its publicly settable auto-properties and its
/// <see cref="AuthoredAttribute"/> fields. Of those, values, strings and assets are shared; references into the subtree are
/// remapped; arrays, lists and <see cref="IAuthored"/> objects are copied. Everything else (delegates, models, private state)
/// stays as the constructor leaves it.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// DeclaredOnly, because TemplateFields walks the base types itself: reflection on a derived
    /// type leaves out the private fields of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// Compares by reference, so two distinct objects that count as equal still get a twin each.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Twin)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(source);
        foreach (var (original, twin) in copier.components)
        {
            copier.CopyFields(original, twin);
        }

        return copy;
    }

    private static FieldInfo[] TemplateFields(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : TemplateFields(type.BaseType),
        .. type.GetFields(Declared).Where(field => IsTemplateValue(field) && CanCopy(field.FieldType)),
    ]);

    private static bool IsTemplateValue(FieldInfo field)
    {
        if (field.IsDefined(typeof(TransientAttribute)))
        {
            return false;
        }

        // The backing field of an auto-property Speed is named <Speed>k__BackingField; the text
        // from index 1 up to the '>' at index 6 gives the property's name back.
        var property = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)], Declared)
            : null;
        return field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || property?.SetMethod is { IsPublic: true };
    }

    /// <summary>
    /// Judges the declared type, unwrapping arrays and lists down to their element: a List of
    /// string arrays passes because string does, a list of delegates does not.
    /// </summary>
    private static bool CanCopy(Type type) => ElementType(type) is { } element
        ? CanCopy(element)
        : type.IsValueType || type == typeof(string) || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))
            || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(IAuthored));

    /// <summary>
    /// Only one-dimensional arrays and List itself count; a multidimensional array gives null, and
    /// CanCopy then turns it down.
    /// </summary>
    private static Type? ElementType(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = source.CopyNode();
        twins[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twins[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Children)
        {
            copy.AddChild(CopyShape(child));
        }

        return copy;
    }

    private object CopyFields(object source, object twin)
    {
        foreach (var field in TemplateFields(source.GetType()))
        {
            field.SetValue(twin, CopyValue(field.GetValue(source)));
        }

        return twin;
    }

    /// <summary>
    /// The order of the cases matters. Twins come before the scene types, so a reference into the
    /// subtree is remapped and one that leads outside is kept. An authored object is recorded
    /// before its fields are copied, so it is copied once however often it is referenced, and a
    /// cycle ends. Arrays and lists are not recorded: two fields that share a list get one each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or ValueType or string or Asset => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        SceneObject or Component => value,
        Array array => CopyArray(array),
        IList list => CopyList(list),
        _ => CopyFields(value, twins[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // An array of value types is not an object array, so the clone alone completes it;
        // otherwise the clone still holds the source's elements, and each is replaced.
        for (var i = 0; copy is object?[] items && i < items.Length; i++)
        {
            items[i] = CopyValue(items[i]);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }
}
