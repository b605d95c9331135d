namespace CFramework;

/// <summary>
/// Sets labels that are read together, such as the answers to one question, in one size: each alone would shrink only as far
/// as its own text needs, and a longer line beside a shorter one would look smaller for no reason that the player can see.
/// </summary>
public static class SharedSize
{
    /// <summary>
    /// Tries each label at its full size, lets it shrink as it must, and then sets all of them at the smallest size reached.
    /// </summary>
    public static void Fit(IReadOnlyCollection<(Label Label, float FullSize)> labels)
    {
        if (labels.Count == 0)
        {
            return;
        }

        foreach (var (label, fullSize) in labels)
        {
            label.FontSize = fullSize;
        }

        var shared = labels.Min(each => each.Label.Block.FontSize);
        foreach (var (label, _) in labels)
        {
            label.FontSize = shared;
        }
    }
}
