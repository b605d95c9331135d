/*
 * Opens the map, then clicks or scrolls to the city's card, over as many calls as that takes.
 */
namespace Cinnabar.Tools.Playtest;

/// <summary>Moves on, by the map, when a city's quests are done and another city is open.</summary>
public sealed class Travels(Hand hand) : IHabit
{
    private static int Here => DataStatic.player.GetCurrentCityId();

    /// <summary>
    /// Falls back to the present city, which TryMoveTowards reads as no move to make.
    /// </summary>
    private static int NextCity => Campaign.IsFinished(Here)
        ? Campaign.Cities.Where(Campaign.IsOpen).FirstOrDefault(city => !Campaign.IsFinished(city), Here)
        : Here;

    public bool TryMove() => TryMoveTowards(NextCity);

    public bool TryMoveTowards(int city)
    {
        if (!Sight.IsInCity || city == Here)
        {
            return false;
        }

        if (Sight.Front is not MapPanel map)
        {
            return Sight.Front is null && hand.TryClick(Sight.Hud!.MapBtn);
        }

        var card = map.items[city];
        // Later cities are entered by moveBtn and earlier ones by goBtn.
        hand.ClickOrScrollTo(city > Here ? card.moveBtn : card.goBtn, map.m_panel.scrollRect);
        return true;
    }
}
