/*
 * Shows one zone's unlocked rooms in place of the main list, and puts the list back on return.
 * ShowSubInfo copies the row template for each room and fills it; OnCloseSubInfo destroys the
 * rows. ShowSubInfo only adds rows, so the old ones must be cleared before another zone is shown.
 */
namespace Cinnabar.Game.UI;

// The second page, which lists the rooms of one zone.
public sealed partial class StatisticsPanel
{
    public void ShowSubInfo(ZoneCom zone)
    {
        ShowRoomsPage(true);
        // PlaceOnMarks turns the layout group off for a short list, so it is turned on again
        // before the next one is measured.
        m_panel.SubVerticalRootLygp.Enabled = true;
        m_panel.SubInfoTitle.Text = zone.GetZoneName();
        m_panel.SubInfoIcon.Sprite = StatisticsPanelZoneCom.IconOf(zone);
        List<SceneObject> rows = [];
        List<StatisticsRow> lines = [];
        foreach (var room in zone.GetAllRooms().Where(room => room.IsUnlocked()))
        {
            var row = m_panel.Room.Instantiate(m_panel.SubVerticalRoomRoot);
            var line = row.Need<StatisticsPanelRoomCom>();
            line.Init(room, room.roomModel.GetRoomName());
            row.SetActive(true);
            rows.Add(row);
            lines.Add(line);
        }

        // Runs once all lines are filled, because the rates are written for the whole list
        // together.
        StatisticsRow.WriteRates(lines);
        Layout.Rebuild(m_panel.SubVerticalRoomRoot);
        m_panel.SubVerticalRootSRct.VerticalProgress = 1;
        if (m_panel.SubVerticalRootSRct.Area.Height > m_panel.SubVerticalRootLygp.Area.Height)
        {
            PlaceOnMarks(rows);
        }
    }

    public void OnCloseSubInfo()
    {
        // ToList takes a copy first, so destroying rows cannot disturb the walk over the children.
        foreach (var row in m_panel.SubVerticalRoomRoot.Children.Reverse().ToList())
        {
            row.Need<StatisticsPanelRoomCom>().ToDestroy();
        }

        ShowRoomsPage(false);
    }

    private void ShowRoomsPage(bool show)
    {
        m_panel.SubInfo.SetActive(show);
        m_panel.SubVerticalRoot.SetActive(show);
        m_panel.VerticalRootSRct.Owner.SetActive(!show);
    }

    /// <summary>A list too short to scroll starts at the template's first mark and steps as far as its second.</summary>
    private void PlaceOnMarks(List<SceneObject> rows)
    {
        m_panel.SubVerticalRootLygp.Enabled = false;
        var start = m_panel.SubStartTargetTrans.Position;
        var step = m_panel.SubEndTargetTrans.Position - start;
        foreach (var (index, row) in rows.Index())
        {
            row.Area.AnchorTo(new Vector2(0.5f));
            // Row 0 lies on the first mark, row 1 on the second, and row 2 one more step beyond.
            row.Position = start + (index * step);
        }
    }
}
