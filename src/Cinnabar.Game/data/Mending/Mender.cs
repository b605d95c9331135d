using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cinnabar.Game.Data;

/// <summary>
/// Puts right the values of a save that read well but that no game can reach. Each is moved to the nearest possible one, so
/// that the rest of the player's progress survives.
/// </summary>
public sealed class Mender
{
    private const int EarliestYear = 1970;
    private const int LatestYear = 3000;

    private readonly List<string> mended = [];

    public void Clamp<T>(ref T value, T min, T max, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T> =>
        Set(ref value, T.IsNaN(value) ? min : T.Clamp(value, min, max), name);

    public void Set<T>(ref T value, T right, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!EqualityComparer<T>.Default.Equals(value, right))
        {
            mended.Add($"{name} was {value}");
            value = right;
        }
    }

    /// <summary>A date that cannot be read becomes the present moment.</summary>
    public void Date(ref string text, bool optional = false, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        var isDate = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)
            && date.Year is >= EarliestYear and <= LatestYear;
        Set(ref text, isDate || (optional && string.IsNullOrEmpty(text)) ? text : TimeUtils.GetDateTimeStr(), name);
    }

    public void Remove<T>(List<T> list, Predicate<T> impossible, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.RemoveAll(impossible) is > 0 and var count)
        {
            mended.Add($"{name} lost {count}");
        }
    }

    /// <summary>Gives a list the length that it has in a new game, and mends each record against the one in its place.</summary>
    public void Pair<T>(List<T> records, List<T> fresh, Action<T, T> mend)
    {
        var count = records.Count;
        Set(ref count, fresh.Count, $"the number of {typeof(T).Name}");
        records.AddRange(fresh.Skip(records.Count));
        records.RemoveRange(count, records.Count - count);
        foreach (var (record, model) in records.Zip(fresh))
        {
            mend(record, model);
        }
    }

    /// <summary>If anything was mended, keeps the file as it was, tells the player and answers true.</summary>
    public bool Report()
    {
        if (mended.Count > 0)
        {
            Log.Warn($"Impossible values in the save: {string.Join("; ", mended)}.");
            World.Current.Host.Preferences.ReportMended();
        }

        return mended.Count > 0;
    }
}
