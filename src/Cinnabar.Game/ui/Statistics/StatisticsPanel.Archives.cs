namespace Cinnabar.Game.UI;

// The three sections that fold away beneath their headers.
public sealed partial class StatisticsPanel
{
    private const float OpenSectionMargin = 40;
    private const float CentringSeconds = 0.5f;

    public void OnClickYamenArchives()
    {
        showYamen = !showYamen;
        Unfold(m_panel.YamenRootSRct, m_panel.YamenArchivesBtn, m_panel.CloseYamenArchivesBtn, showYamen);
    }

    public void OnClickPrisonRoomArchives() => UnfoldCells(true);

    public void OnClickClosePrisonRoomArchives() => UnfoldCells(false);

    public void OnClickTortureRoomArchives() => UnfoldDevices(true);

    public void OnClickCloseTortureRoomArchives() => UnfoldDevices(false);

    /// <summary>
    /// Whether the archives fold open on a press. While the clerk speaks over the ledger they wait: unfolding one scrolls the
    /// list, which would carry the row that he lights out from under the light, and his box may then rest on their headers.
    /// </summary>
    public void OfferArchives(bool offered)
    {
        foreach (var button in (Button[])[m_panel.YamenBtn, m_panel.PrisonRoomArchivesBtn,
            m_panel.ClosePrisonRoomArchivesBtn, m_panel.TortureRoomArchivesBtn, m_panel.CloseTortureRoomArchivesBtn])
        {
            button.Interactable = offered;
        }
    }

    /// <summary>
    /// While the clerk speaks over the ledger, its list ends above his box, which would otherwise lie on its figures or its
    /// portrait; a row that he lights there scrolls up whole above it. Afterwards the list reaches the foot once more.
    /// </summary>
    public void LeaveRoomForTalk(bool leave, Func<StatisticsPanel, Area>? inSight = null)
    {
        var list = m_panel.VerticalRootSRct;
        if (!leave)
        {
            TalkRoom.GiveBack(list);
            return;
        }

        TalkRoom.Take(list, TalkRoom.Height);
        if (inSight is not null)
        {
            TalkRoom.ShowWhole(list, inSight(this));
        }
    }

    /// <summary>Scrolls the main list until a part of it is in the middle, or as near as the list's ends allow.</summary>
    public void CenterOnItem(Area target)
    {
        var list = m_panel.VerticalRootSRct;
        var distance = GetWorldPointInWidget(list.Area, GetWidgetWorldPoint(m_panel.viewPointTransform)).Y
            - GetWorldPointInWidget(list.Area, GetWidgetWorldPoint(target)).Y;
        var travel = m_panel.VerticalRootLygp.Area.Height - m_panel.viewPointTransform.Height;
        if (travel > 0)
        {
            list.StopTweens();
            list.ScrollTo(new Vector2(0, Math.Clamp(list.VerticalProgress - (distance / travel), 0, 1)), CentringSeconds);
        }
    }

    public Vector3 GetWidgetWorldPoint(Area target) => target.Owner.ToWorld(new Vector3(target.LocalRect.Center, 0));

    public Vector3 GetWorldPointInWidget(Area target, Vector3 worldPoint) => target.Owner.ToLocal(worldPoint);

    private void BindArchives()
    {
        m_panel.YamenBtn.Clicked += OnClickYamenArchives;
        m_panel.PrisonRoomArchivesBtn.Clicked += OnClickPrisonRoomArchives;
        m_panel.ClosePrisonRoomArchivesBtn.Clicked += OnClickClosePrisonRoomArchives;
        m_panel.TortureRoomArchivesBtn.Clicked += OnClickTortureRoomArchives;
        m_panel.CloseTortureRoomArchivesBtn.Clicked += OnClickCloseTortureRoomArchives;
    }

    private void UnfoldCells(bool open)
    {
        Unfold(m_panel.PrisonRoomRootSRct, m_panel.PrisonRoomArchivesBtn, m_panel.ClosePrisonRoomArchivesBtn, open);
        CenterOnItem(m_panel.PrisonRoomRootSRct.Area);
    }

    private void UnfoldDevices(bool open)
    {
        Unfold(m_panel.TortureRoomRootSRct, m_panel.TortureRoomArchivesBtn, m_panel.CloseTortureRoomArchivesBtn, open);
        CenterOnItem(m_panel.TortureRoomRootSRct.Area);
    }

    private void Unfold(ScrollView section, Component opener, Component closer, bool open)
    {
        Mgr.audioMgr.PlayTap();
        foreach (var entry in section.Content.Owner.Children.Skip(1))
        {
            entry.SetActive(open);
        }

        opener.Owner.SetActive(!open);
        closer.Owner.SetActive(open);
        Layout.Rebuild(section.Content.Owner);
        section.Area.Height = section.Content.Height + (open ? OpenSectionMargin : 0);
        Layout.Rebuild(m_panel.VerticalRootLygp.Owner);
    }
}
