/*
 * Builds a model for each card row and sorts the models into owned and unowned, by whether the
 * save holds a record of the card. RefreshData rebuilds both lists and the pool, at construction
 * and again when a scene loads, because the pool depends on the current city. Granting a card
 * moves its model across and puts its record into the save, and a card that reaches its top level
 * leaves the pool.
 */
namespace Cinnabar.Game.Data;

/// <summary>The collection of manager cards, and the pool that new ones are drawn from.</summary>
public sealed partial class CardModel
{
    public readonly CardInfo info;
    public List<CardData> m_Datas = [];
    public List<(int Id, int Rarity)> m_CardPool = [];
    public List<CardNodeModel> ActiveModels = [];
    public List<CardNodeModel> UnActiveModels = [];

    private readonly EventSubscriptions events = new();

    public CardModel(CardInfo i)
    {
        info = i;
        InitEvent();
        RefreshData();
    }

    public static CardModel GetCard(CardInfo i) => new(i);

    public void Save() => Mgr.saveMgr.Save(info);

    public void InitData()
    {
        // This is the registry's own list and not a copy, so it must not be changed through
        // m_Datas.
        m_Datas = DicStatic.GetAllCardDatas();
        ActiveModels = [];
        UnActiveModels = [];
    }

    public void InitEvent()
    {
        GameEvents.OnCardLevelMax.Subscribe(OnCardLevelMax, events);
        events.Add(Events.OnSceneLoaded, RefreshData);
    }

    /// <summary>Retires a replaced model, which would otherwise save its old record over the new one.</summary>
    public void StopListening() => events.Clear();

    /// <summary>
    /// Needs InitData first, which loads the rows and empties both lists; without it a second run
    /// would add the models twice.
    /// </summary>
    public void InitNode()
    {
        var notOwned = m_Datas.Where(row => !info.m_NodeInfos.Exists(node => node.Id == row.Id));
        // An unowned card gets a blank record at level 0, which stays out of the save until
        // AddNode.
        UnActiveModels.AddRange(notOwned.Select(row => new CardNodeModel(new CardNodeInfo(), row)));
        ActiveModels.AddRange(info.m_NodeInfos.Select(node => new CardNodeModel(node, GetData(node.Id)!)));
    }

    /// <summary>
    /// The current city is read from DataStatic.player, which must therefore be set before a
    /// CardModel is made.
    /// </summary>
    public void InitCardPool() => m_CardPool =
    [
        .. DicStatic.GetCurrentCityCardDatas()
            .Where(row => !info.FinishCard.Contains(row.Id))
            .Select(row => (row.Id, row.LevelType)),
    ];

    public void RefreshData()
    {
        InitData();
        InitNode();
        InitCardPool();
    }

    public void OnCardLevelMax(int cardId)
    {
        info.FinishCard.Add(cardId);
        InitCardPool();
        Save();
    }

    /// <summary>Grants a card that the player does not own yet.</summary>
    public void AddNode(int id)
    {
        // Throws when the id is unknown or the card is already owned.
        var card = UnActiveModels.First(model => model.info.Id == id);
        // The record joins the save before AddLevel, because a card whose top level is 1 raises
        // OnCardLevelMax there, and the handler of that event saves.
        info.m_NodeInfos.Add(card.info);
        card.AddLevel();
        UnActiveModels.Remove(card);
        ActiveModels.Add(card);
        EvtDispatcher.Trigger(Events.OnCardAdd);
    }

    public CardData? GetData(int id) => m_Datas.Find(row => row.Id == id);

    public CardNodeModel? GetManagerModelById(int id) =>
        UnActiveModels.Concat(ActiveModels).FirstOrDefault(model => model.info.Id == id);

    public int GetManagerNumByType(int type) => m_Datas.Count(row => row.Type.Contains(type));
    public List<CardNodeModel> GetActiveManagerByType(int type) => ActiveModels.FindAll(card => card.data.Type.Contains(type));

    public List<CardNodeModel> GetUnActiveManagerByType(int type) =>
        UnActiveModels.FindAll(card => card.data.Type.Contains(type));

    /// <summary>What the card adds in the current city: nothing unless it is owned and assigned there.</summary>
    public float GetManagerValue(int id) =>
        ActiveModels.Where(card => card.data.Id == id && card.GetAssignState()).Sum(card => card.Getvalue());

    public bool HasNewManager() => ActiveModels.Exists(card => card.IsNew());
}
