using System.Reflection;
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>What all design rows share. A row's fields are numbered in the order of the data file's columns.</summary>
public abstract class TableRow<T> where T : TableRow<T>, new()
{
    /// <summary>Reads a row from one line of a tab-separated table, a cell for each field.</summary>
    public static T GetData(DataRow r)
    {
        var row = new T();
        var fields = typeof(T).GetFields().OrderBy(field => field.GetCustomAttribute<ProtoMemberAttribute>()!.Tag);
        foreach (var field in fields)
        {
            field.SetValue(row, field.GetValue(row) switch
            {
                int number => r.Pull(number),
                float number => r.Pull(number),
                int[] numbers => r.Pull(numbers),
                Enum kind => r.Pull(kind),
                _ => (object)r.Pull(),
            });
        }

        return row;
    }

    /// <summary>A shallow copy: the lists are shared.</summary>
    public T Clone() => (T)MemberwiseClone();
}
