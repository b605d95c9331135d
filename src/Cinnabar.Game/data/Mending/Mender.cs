using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cinnabar.Game.Data;

/// <summary>
/// Puts right the values of a save that read well but that no game can reach. Each is moved to the nearest possible one, so
/// that the rest of the player's progress survives.
/// </summary>
public sealed class Mender
{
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

    /// <summary>
    /// A date that cannot be read becomes the present moment, and one further ahead than <paramref name="most"/> allows is
    /// brought back to that. No year is a fault by itself: the machine's own clock may show any, and a past moment may be one
    /// that went back with a clock that was set back.
    /// </summary>
    /// <param name="most">How far ahead of the present moment the date can lie; null for no limit.</param>
    public void Date(
        ref string text, bool optional = false, TimeSpan? most = null, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        var now = TimeUtils.GetDateTime();
        var isDate = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date);
        var right = isDate || (optional && string.IsNullOrEmpty(text)) ? text : TimeUtils.GetDateTimeStr(now);
        if (isDate && most is { } ahead && date - now > ahead)
        {
            right = TimeUtils.GetDateTimeStr(now + ahead);
        }

        Set(ref text, right, name);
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

    /// <summary>What has been mended so far, and what each value was.</summary>
    public override string ToString() => string.Join("; ", mended);

    /// <summary>If anything was mended, keeps the file as it was, tells the player and answers true.</summary>
    public bool Report()
    {
        if (mended.Count > 0)
        {
            Log.Warn($"Impossible values in the save: {this}.");
            World.Current.Host.Preferences.ReportMended();
        }

        return mended.Count > 0;
    }
}
