namespace Cinnabar.Game.Data;

// The official rank and the experience that raises it.
public sealed partial class PlayerModel
{
    public int GetOfficialRank() => info.officialRank;
    public OfficialRankData GetCurrentOfficialRankData() => DicStatic.GetOfficialRank(info.officialRank);
    public int GetCurrentOfficialScore() => GetCurrentOfficialRankData().Score;

    public void SetOfficialRank(int rank)
    {
        Store(out info.officialRank, rank);
        EvtDispatcher.Trigger(Events.OnOfficialRankChange);
    }

    public int GetOfficialValue() => info.officialValue;

    /// <summary>Sets the experience. While the upgrade panel is open, the gain flies to the top bar from its button.</summary>
    public void SetOfficialValue(int value)
    {
        Store(out info.officialValue, value);
        GameEvents.OnOfficialExperience.Raise(Mgr.uiMgr.Get<UpgradePanel>()?.m_panel.upgradeBtn.Owner.Position);
    }

    public bool GetCanShowOfficialHead() => info.canShowOfficialHead;
    public void SetCanShowOfficialHead(bool canShow) => Store(out info.canShowOfficialHead, canShow);
    public List<string> GetPositionReceiveRewardTime() => info.positionReceiveRewardTime;
    public void SetPositionReceiveRewardTime(List<string> times) => Store(out info.positionReceiveRewardTime, times);
}
