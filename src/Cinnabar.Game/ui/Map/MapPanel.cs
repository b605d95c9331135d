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
        ShowTheFootWhole();
    }

    /// <summary>How far above the view's foot the lowest line in sight keeps.</summary>
    private const float FootGap = 16;

    // The map opens at its head. Where its foot would cut a line in two, such as the name of the town before the third stop,
    // it scrolls on just far enough to show that line whole.
    private void ShowTheFootWhole()
    {
        var view = m_panel.scrollRect;
        var (foot, travel) = (view.Viewport.ScreenRect.Min.Y, view.Content.Size.Y - view.Viewport.Size.Y);
        var lowest = items.SelectMany(card => card.Owner.GetAllBelow<Label>())
            .Where(label => label.Owner.IsActive && label.Text.Length > 0)
            .Select(label => label.Owner.Area.ScreenRect)
            .Where(line => line.Min.Y < foot && line.Max.Y > foot)
            .Select(line => line.Min.Y)
            .DefaultIfEmpty(foot)
            .Min();
        if (lowest < foot && travel > 0)
        {
            view.VerticalProgress = Math.Max(0, 1 - ((foot + FootGap - lowest) / travel));
        }
    }

    /// <summary>
    /// While the clerk speaks over the map, its window ends above his box, which would otherwise lie on a town, and opens at
    /// its head again with its foot's lines whole; afterwards it reaches the foot once more.
    /// </summary>
    public void LeaveRoomForTalk(bool leave)
    {
        var view = m_panel.scrollRect;
        if (leave)
        {
            TalkRoom.Take(view, TalkRoom.Height);
        }
        else
        {
            TalkRoom.GiveBack(view);
        }

        view.VerticalProgress = 1;
        ShowTheFootWhole();
    }

    public void OnClickClose() => Dismiss<MapPanel>();
}
