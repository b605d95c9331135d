namespace CFramework;

/// <summary>Random picks. Integer ranges exclude their upper bound.</summary>
public static class RandomUtils
{
    private const float FullWeight = 100;

    /// <summary>A uniformly drawn element, or the default when there is none.</summary>
    public static T? GetRand<T>(IReadOnlyList<T> ts) => ts.Count == 0 ? default : ts[Dice.Range(0, ts.Count)];

    /// <summary>A key drawn by its weight. The weights are percentages and must add up to 100.</summary>
    public static T GetRand<T>(Dictionary<T, float> objs) where T : notnull
    {
        // 100 itself is left out: no running sum would ever exceed it.
        var draw = Math.Min(Dice.Range(0f, FullWeight), MathF.BitDecrement(FullWeight));
        var sum = 0f;
        foreach (var (key, weight) in objs)
        {
            sum += weight;
            if (draw < sum)
            {
                return key;
            }
        }

        throw new InvalidOperationException($"NoSelect!{draw}");
    }

    public static T GetRandomEnum<T>() where T : struct, Enum => GetRand(Enum.GetValues<T>());

    /// <summary>A member of the enumeration other than <paramref name="t"/>.</summary>
    public static T GetRandEnum<T>(T t) where T : struct, Enum => GetRandEnum<T>([t]);

    /// <summary>A member of the enumeration that is not in <paramref name="ts"/>.</summary>
    public static T GetRandEnum<T>(List<T> ts) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var free = members.Except(ts).ToList();
        return members.Length > 1 && free.Count > 0 ? GetRand(free) : throw new ArgumentException("Can't random from null enum!");
    }

    /// <summary>Distinct members of the enumeration that are not in <paramref name="ts"/>; at least one.</summary>
    public static List<T> GetRandEnums<T>(int count, List<T> ts) where T : struct, Enum
    {
        List<T> drawn = [];
        RandomForeach([.. Enum.GetValues<T>().Except(ts)], (T member) =>
        {
            drawn.Add(member);
            return drawn.Count >= count;
        });
        return drawn;
    }

    public static T GetRandExcept<T>(List<T> list, T t)
    {
        var others = list.FindAll(item => !EqualityComparer<T>.Default.Equals(item, t));
        if (list.Count < 2 || others.Count == 0)
        {
            throw new ArgumentException("Cant get random from list which size = 0!");
        }

        return GetRand(others)!;
    }

    /// <summary>Visits the elements in random order until <paramref name="stopAt"/> answers true.</summary>
    public static void RandomForeach<T>(IReadOnlyList<T> list, Func<T, bool> stopAt)
    {
        List<T> remaining = [.. list];
        while (remaining.Count > 0)
        {
            var index = Dice.Range(0, remaining.Count);
            if (stopAt(remaining[index]))
            {
                return;
            }

            remaining.RemoveAt(index);
        }
    }

    public static int GetRandomSign() => Dice.Range(-1f, 1f) < 0 ? -1 : 1;

    public static Vector3 GetRandomVector3InLine(Vector3 p1, Vector3 p2) => Vector3.Lerp(p1, p2, Dice.Range(0f, 1f));

    /// <summary>A point of the horizontal disc around <paramref name="pos"/>.</summary>
    public static Vector3 GetRandomVector3InCircle(Vector3 pos, float radius)
    {
        var point = Dice.InsideCircle() * radius;
        return pos + new Vector3(point.X, 0, point.Y);
    }
}
