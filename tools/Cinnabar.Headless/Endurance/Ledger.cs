namespace Cinnabar.Tools.Endurance;

/// <summary>
/// Follows the balances through the changes that the game announces to the top bar. A balance found above the last one
/// announced for it was made from nothing: some path wrote the save without paying through the player.
/// </summary>
public sealed class Ledger : IDisposable
{
    private readonly Dictionary<int, int> coinsByCity = [];
    private int gems;

    public Ledger()
    {
        var save = DataStatic.player.info;
        save.cities.ForEach(city => coinsByCity[city.id] = city.coin);
        gems = save.gem;
        EvtDispatcher.AddListener(Events.OnCoinChange, OnCoinChange);
        EvtDispatcher.AddListener(Events.OnGemChange, OnGemChange);
    }

    /// <summary>What has risen by more than was announced, or null.</summary>
    public string? Unexplained()
    {
        var save = DataStatic.player.info;
        List<string> rises =
        [
            .. save.cities.Where(city => city.coin > coinsByCity.GetValueOrDefault(city.id))
                .Select(city => Rise($"the coins of city {city.id}", city.coin, coinsByCity.GetValueOrDefault(city.id))),
        ];
        if (save.gem > gems)
        {
            rises.Add(Rise("the gems", save.gem, gems));
        }

        return rises.Count > 0 ? string.Join(", ", rises) : null;

        static string Rise(string what, int found, int announced) => $"{what} rose to {found}, but {announced} was announced";
    }

    public void Dispose()
    {
        EvtDispatcher.RemoveListener(Events.OnCoinChange, OnCoinChange);
        EvtDispatcher.RemoveListener(Events.OnGemChange, OnGemChange);
    }

    // A spent balance is announced too, so a fall is never taken for a rise later.
    private void OnCoinChange(object[] args) => coinsByCity[DataStatic.player.GetCurrentCityId()] = (int)args[0];

    private void OnGemChange(object[] args) => gems = (int)args[0];
}
