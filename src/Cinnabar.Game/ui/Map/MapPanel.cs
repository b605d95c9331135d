namespace Cinnabar.Game.UI;

/// <summary>The map of the province, with a card for every city.</summary>
public sealed class MapPanel : BoundPanel<MapPanelCom>
{
    public readonly List<MapPanelItemCom> items = [];

    public override void Init()
    {
        base.Init();
        SetTopBarPure(true);
        m_panel.CloseBtn.Clicked += OnClickClose;
        InitDatas();
    }

    public override void Close()
    {
        SetTopBarPure(false);
        base.Close();
    }

    public void InitDatas()
    {
        CityData? before = null;
        foreach (var city in DicStatic.cities)
        {
            var card = m_panel.mapItem.Instantiate(m_panel.mapItem.Parent).Need<MapPanelItemCom>();
            card.Init(city, before);
            items.Add(card);
            card.Owner.SetActive(true);
            before = city;
        }

        Layout.Rebuild(m_panel.RootLygp.Owner);
        m_panel.scrollRect.VerticalProgress = 1;
    }

    public void OnClickClose() => Dismiss<MapPanel>();
}
