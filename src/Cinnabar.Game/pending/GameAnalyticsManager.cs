/*
 * Accepts coin amounts, and neither stores nor forwards them.
 */
namespace Cinnabar.Game.Publisher;

public class GameAnalyticsManager
{
    public void OnCoin(int coin) { }
}
