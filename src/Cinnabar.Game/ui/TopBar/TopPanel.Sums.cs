namespace Cinnabar.Game.UI;

public sealed partial class TopPanel
{
    /// <summary>Open pages that name a sum to be paid, over which the money stays in sight.</summary>
    private readonly List<UIObject> sumPages = [];

    /// <summary>
    /// Keeps the money in sight, and above <paramref name="page"/>, while the page names a sum, so that the coins it pays
    /// have a counter to fly to. The page gives it up by closing.
    /// </summary>
    public void ShowMoneyOver(UIObject page)
    {
        if (!sumPages.Contains(page))
        {
            sumPages.Add(page);
        }

        Restack();
    }

    public void ForgetSumPage(UIObject page)
    {
        if (sumPages.Remove(page))
        {
            Restack();
        }
    }

    /// <summary>Whether the money stands above <paramref name="page"/> for a sum it names.</summary>
    public bool ShowsMoneyOver(UIObject page) => sumPages.Contains(page);

    private bool SumInSight => sumPages.Count > 0;

    // The bar rises over the highest such page while it is open, and goes back to its own place after.
    private void Restack()
    {
        var order = sumPages.Select(page => page.GetCurrentSortLayer() + 1).Append(SortOrder).Max();
        m_go.GetOrAdd<CanvasLayer>().Order = order;
        ShowParts();
    }
}
