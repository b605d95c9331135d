/*
 * Joins a card's design row to its saved record, and works out its level, effect and progress from
 * the two. Experience comes one point at a time, and enough of it raises the level; reaching the
 * top level raises an event that CardModel answers by taking the card out of the pool. Assignment
 * is kept per city and is read and written here for the current one.
 */
using System.Globalization;

namespace Cinnabar.Game.Data;

/// <summary>One manager card, owned or not.</summary>
public sealed class CardNodeModel
{
    public readonly CardData data;
    public readonly CardNodeInfo info;

    /// <summary>The experience needed at each level, from level 1 up.</summary>
    public int[] Experiences = [];

    public CardNodeModel(CardNodeInfo info, CardData data)
    {
        this.info = info;
        this.data = data;
        info.Id = data.Id;
        InitLevelExperiences();
    }

    private static string CurrentWorld => DataStatic.player.GetCurrentCityId().ToString(CultureInfo.InvariantCulture);

    public void InitData() => InitLevelExperiences();

    public void InitEvent()
    {
    }

    /// <summary>
    /// A row with "5,10,20" asks for 5 points at level 1, 10 at level 2 and 20 at level 3, so the
    /// index is the level less one.
    /// </summary>
    public void InitLevelExperiences() => Experiences = [.. data.LevelExperience.Split(',').Select(int.Parse)];

    public bool IsMax() => info.Level == data.MaxLevel;
    public int GetLevel() => info.Level;
    public int GetId() => info.Id;
    public CardNodeInfo GetInfo() => info;
    public CardData GetData() => data;
    public int GetLevelType() => data.LevelType;
    public int[] GetCardType() => data.Type;
    public bool IsNew() => info.IsNew;
    public string GetName() => Mgr.localizationMgr.GetStr(data.Name);
    public string GetInfoTxt() => Mgr.localizationMgr.GetStr(info.Id.ToString(CultureInfo.InvariantCulture));
    /// <summary>
    /// A city with no entry reads as not assigned.
    /// </summary>
    public bool GetAssignState() => info.AssignedWorlds.GetValueOrDefault(CurrentWorld);
    public void SetAssignState(bool assigned) => info.AssignedWorlds[CurrentWorld] = assigned;

    /// <summary>The card's effect as a fraction.</summary>
    public float Getvalue() => (data.StartValue + data.UpdataValue * (info.Level - 1)) * 0.01f;

    /// <summary>
    /// ShownGoal lifts a card from level 0 to 1 and sends the level-up event, so merely reading the
    /// progress can change the record.
    /// </summary>
    public float GetProgress() => (float)info.ExperienceValue / ShownGoal();
    public string GetPercentage() => $"{info.ExperienceValue}/{ShownGoal()}";

    public void SetNotNew()
    {
        info.IsNew = false;
        EvtDispatcher.Trigger(Events.OnCardOpen);
    }

    public void AddLevel()
    {
        info.Level++;
        EvtDispatcher.Trigger(Events.OnCardLvUp);
        if (IsMax())
        {
            GameEvents.OnCardLevelMax.Raise(info.Id);
        }
    }

    public void AddExperience()
    {
        // The level must be at least 1 here, as it picks the goal. With a goal of 5, the fifth
        // point raises the level and the count starts again from 0.
        if (++info.ExperienceValue == Experiences[info.Level - 1])
        {
            AddLevel();
            info.ExperienceValue = 0;
        }
    }

    /// <summary>The experience that ends the current level. A card that is shown is at level 1 at least.</summary>
    private int ShownGoal()
    {
        if (info.Level == 0)
        {
            AddLevel();
        }

        return Experiences[info.Level - 1];
    }
}
