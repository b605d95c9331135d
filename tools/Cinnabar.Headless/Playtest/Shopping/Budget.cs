namespace Cinnabar.Tools.Playtest;

/// <summary>How the bot spends: on the quest when that is within reach, else on whatever is cheapest.</summary>
internal static class Budget
{
    /// <summary>The game hours of income that the bot will sit and wait for.</summary>
    private const int Patience = 4;

    /// <summary>Anything that costs less than this share of a distant goal is worth buying on the way to it.</summary>
    private const double Trifle = 0.2;

    /// <summary>What to buy now; null while saving up.</summary>
    public static Purchase? Choose()
    {
        var offers = Market.Offers.ToList();
        if (offers.Find(offer => offer is { CostsGems: true, IsAffordable: true }) is { } luxury)
        {
            return luxury;
        }

        var quest = Campaign.CurrentQuest;
        var goal = quest is null ? null : Market.StepTowards(quest);
        var cheapest = offers.Where(offer => !offer.CostsGems).MinBy(offer => offer.Price);
        var choice = quest is GetCoinQuest ? null
            : goal is not null && (IsWithinReach(goal) || cheapest is null || cheapest.Price > Trifle * goal.Price) ? goal
            : cheapest;
        return choice is { IsAffordable: true } ? choice : null;
    }

    private static bool IsWithinReach(Purchase goal) =>
        goal.Price <= DataStatic.player.GetCurrentCityCoin() + ((long)Patience * DataStatic.player.GetCurrentCityRewardPerHour());
}
