using System.Reflection;
using System.Text.Json;
using Cinnabar.Engine.Assets;
using Cinnabar.Engine.Text;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Endurance;

/// <summary>
/// Counts, by type, all that the world and the game's static fields hold on to. So it also finds a destroyed object that some
/// list has not forgotten. Assets and the host's capped caches are left out: they fill slowly, but only so far.
/// </summary>
public sealed class Census
{
    private const BindingFlags Instance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, int> counts = [];
    private readonly Dictionary<string, int> kinds = [];
    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    public Census(World world)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> open = new([world, .. GameStatics.Values]);
        while (open.TryPop(out var item))
        {
            if (item is null or Asset or AssetCatalog or Host or ITextMeasurer or MemberInfo or JsonSerializerOptions
                || !seen.Add(item))
            {
                continue;
            }

            // A struct is part of what holds it; counting each slot of a list's spare room would only count capacity.
            if (!item.GetType().IsValueType)
            {
                counts[item.GetType()] = counts.GetValueOrDefault(item.GetType()) + 1;
                var kind = item is SceneObject scene ? $"SceneObject {scene.Name}" : item.GetType().ToString();
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            }

            foreach (var held in HeldBy(item))
            {
                open.Push(held);
            }
        }
    }

    public IReadOnlyDictionary<Type, int> ByType => counts;

    /// <summary>The counts by type, but scene objects by name, so that the copies of each template are a kind apart.</summary>
    public IReadOnlyDictionary<string, int> ByKind => kinds;

    public int Count<T>() => counts.Where(pair => pair.Key.IsAssignableTo(typeof(T))).Sum(pair => pair.Value);

    private IEnumerable<object?> HeldBy(object item) => item switch
    {
        Delegate callback => callback.GetInvocationList().Select(one => one == callback ? one.Target : one),
        Array array => MayHoldObjects(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
    };

    private bool MayHoldObjects(Type type) =>
        !type.IsPrimitive && !type.IsPointer && !type.IsFunctionPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private FieldInfo[] FieldsOf(Type? type) =>
        type is null ? []
        : fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
            [.. type.GetFields(Instance).Where(field => MayHoldObjects(field.FieldType)), .. FieldsOf(type.BaseType)]);
}
