using System.Collections;
using System.Reflection;

namespace Cinnabar.Game.Data;

/// <summary>
/// The base of every save record: public fields and nothing else. Defaults belong in <see cref="InitDefault"/>, not in
/// field initialisers: a text or record missing from the stored JSON must arrive as null for its default to survive the merge.
/// </summary>
public class BaseSaveInfo
{
    public virtual void InitDefault() => throw new InvalidOperationException("BaseSaveInfo.InitDefault Not impl!");

    /// <summary>Resets this record to its defaults, then merges a stored record of the same type onto it.</summary>
    public void Fill(object loaded)
    {
        InitDefault();
        foreach (var field in loaded.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(loaded) is { } stored)
            {
                field.SetValue(this, Merge(field.GetValue(this), stored));
            }
        }
    }

    public static T Defaulted<T>() where T : BaseSaveInfo, new()
    {
        var record = new T();
        record.InitDefault();
        return record;
    }

    private static object Merge(object? current, object stored)
    {
        switch (current, stored)
        {
            case (IList, IList { Count: 0 }):
                return current;
            case (IList { IsFixedSize: false } defaults, IList records) when HoldsRecords(defaults):
                MergeByPosition(defaults, records);
                return defaults;
            case (BaseSaveInfo record, _):
                record.Fill(stored);
                return record;
            default:
                return stored;
        }
    }

    // Judged by the list's own type, not by its first element, which a damaged save may have emptied.
    private static bool HoldsRecords(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericArguments()[0].IsSubclassOf(typeof(BaseSaveInfo));

    private static void MergeByPosition(IList defaults, IList records)
    {
        for (int i = 0; i < records.Count; i++)
        {
            object stored = records[i] ?? throw new InvalidDataException("A saved list of records has an empty entry.");
            if (i == defaults.Count)
            {
                defaults.Add(Activator.CreateInstance(stored.GetType()));
            }

            ((BaseSaveInfo)defaults[i]!).Fill(stored);
        }
    }
}
