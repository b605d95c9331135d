using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Cinnabar.Tools.Headless;

/// <summary>
/// Puts the game's static fields back as they are in a new process. The first values are read from a second, untouched copy of
/// the game's assembly, so it does not matter what has run before.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Resets = Discover();

    public static IEnumerable<object?> Values => FieldsOf(typeof(Mgr).Assembly).Select(each => each.GetValue(null));

    public static void Reset() => Resets.ForEach(reset => reset());

    private static List<Action> Discover()
    {
        var game = typeof(Mgr).Assembly;
        var untouched = new AssemblyLoadContext("untouched").LoadFromAssemblyPath(game.Location);
        var firstValues = FieldsOf(untouched).Select(field => field.GetValue(null));
        return [.. FieldsOf(game).Zip(firstValues, ResetOf).OfType<Action>()];
    }

    // A generic class has its statics once for each use, and those are found as the bases of other classes.
    private static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) => assembly.GetTypes()
        .SelectMany(WithBases)
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .Distinct()
        .SelectMany(type => type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        .Where(field => !field.IsLiteral);

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is null ? [] : [type, .. WithBases(type.BaseType)];

    private static Action? ResetOf(FieldInfo field, object? first)
    {
        var isEmptyCollection = first is IEnumerable items and not (string or Array) && !items.GetEnumerator().MoveNext();
        if (field.IsInitOnly)
        {
            var collection = field.GetValue(null);
            var clear = isEmptyCollection ? collection!.GetType().GetMethod("Clear", []) : null;
            return clear is null ? null : () => clear.Invoke(collection, null);
        }

        return first switch
        {
            Enum =>
                () => field.SetValue(null, Enum.ToObject(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, first)),
            Array { Length: 0 } => () => field.SetValue(null, Array.CreateInstanceFromArrayType(field.FieldType, 0)),
            _ when isEmptyCollection => () => field.SetValue(null, Activator.CreateInstance(field.FieldType)),
            null or string or ValueType => () => field.SetValue(null, first),
            _ => throw new SessionException($"{field.DeclaringType}.{field.Name} must be readonly or start as null."),
        };
    }
}
