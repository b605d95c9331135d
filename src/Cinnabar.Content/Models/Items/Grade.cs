namespace Cinnabar.Content.Models;

/// <summary>How fine an item is: one of three looks (poor, decent, splendid) and the small additions bought since.</summary>
public readonly record struct Grade(int Look, int Additions)
{
    public const int Looks = 3;
    public const int MostAdditions = 3;

    public bool Poor => Look == 0;

    public bool Decent => Look == 1;

    public bool Splendid => Look == 2;

    public Color Wood => Pick(Palette.PaleTimber, Palette.Timber.Lighter(0.06), Palette.DeepRed.Mix(Palette.Cinnabar, 0.45));

    public Color Trim => Pick(Palette.Hemp.Darker(0.25), Palette.DarkTimber, Palette.Gold);

    public Color Cloth => Pick(Palette.Hemp, Palette.Indigo, Palette.Jade);

    public Color Pottery => Pick(Palette.Clay, Palette.Celadon, Palette.Porcelain);

    public Color Masonry => Pick(Palette.Stone.Darker(0.1), Palette.Slate.Lighter(0.35), Palette.Marble);

    /// <summary>
    /// Shares an item's levels out among the looks as the tables do, the poorer looks taking any odd ones. The last level of a
    /// look has all its additions, and so has the item's top level.
    /// </summary>
    public static Grade Of(int level, int levelCount)
    {
        int FirstLevel(int look) => (look * levelCount + Looks - 1) / Looks;
        var look = level * Looks / levelCount;
        var (step, lastStep) = (level - FirstLevel(look), FirstLevel(look + 1) - FirstLevel(look) - 1);
        return new(look, level == levelCount - 1 ? MostAdditions : step * MostAdditions / Math.Max(1, lastStep));
    }

    /// <summary>Whether the look has gained its nth addition, counted from 1.</summary>
    public bool Has(int addition) => Additions >= addition;

    public T Pick<T>(T poor, T decent, T splendid) => Poor ? poor : Decent ? decent : splendid;
}
