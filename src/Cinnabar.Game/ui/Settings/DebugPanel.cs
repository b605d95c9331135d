/*
 * Wires the developer's buttons to actions that change the running game at once, through the
 * player model, the city, the clock and the scene switch. Init subscribes the handlers and then
 * draws the switch labels. The two text fields are read only on a press, and input that fails its
 * check is ignored. The plaintiff and advert switches live in the city and the advert manager, so
 * the labels are redrawn from there after a flip.
 */
using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>The developer's short cuts. The settings offer them only when the game was started with --debug.</summary>
public sealed class DebugPanel : BoundPanel<DebugPanelCom>
{
    private const int Windfall = 1_000_000;
    private const float TopSpeed = 5;

    public override void Init()
    {
        base.Init();
        m_panel.TestBtn.Clicked += OnClickTest;
        m_panel.GoldBtn.Clicked += OnClickGold;
        m_panel.AccBtn.Clicked += OnClickAcc;
        m_panel.TimeBtn.Clicked += OnClickTime;
        m_panel.Scene1Btn.Clicked += OnClickScene1;
        m_panel.Scene2Btn.Clicked += OnClickScene2;
        m_panel.NoAutoPlaintiffBtn.Clicked += OnClickNoAutoPlaintiffBtn;
        m_panel.NoAdBtn.Clicked += OnClickNoAd;
        m_panel.NoCaseCostBtn.Clicked += OnClickNoCaseCost;
        m_panel.CloseBtn.Clicked += OnClickClose;
        ShowSwitches();
    }

    public void OnClickTest()
    {
        // The id must parse and also have a row in the event table, so that the lookup below only
        // gets ids the table holds.
        if (int.TryParse(m_panel.CaseIdInpt.Text, CultureInfo.InvariantCulture, out var id)
            && DicStatic.evts.Exists(row => row.Id == id))
        {
            CityCom.inst.AddPlaintiffByEvt(Player.GetEvtModelById(id));
        }
    }

    public void OnClickGold() => Player.AddCoin(Windfall, needAnim: true);

    /// <summary>
    /// Steps through 1, 2, 3, 4, 5 and back to 1: at 4 the next value, 5, is not above TopSpeed,
    /// while at 5 it would be 6.
    /// </summary>
    public void OnClickAcc() => Time.Scale = Time.Scale + 1 > TopSpeed ? 1 : Time.Scale + 1;

    public void OnClickTime()
    {
        // Both ends of the day are accepted. "NaN" parses as a float but fails the range pattern,
        // so it is dropped too.
        if (float.TryParse(m_panel.TimeInpt.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var second)
            && second is >= 0 and <= ClockCom.DayLength)
        {
            // The clock and the player's record get the same second, to keep the two in step.
            ClockCom.inst.SetCurrentSec(second);
            Player.SetCurrentCityTime(second);
        }
    }

    public void OnClickScene1() => TravelTo(0);

    public void OnClickScene2() => TravelTo(1);

    public void OnClickNoAutoPlaintiffBtn()
    {
        CityCom.inst.autoAddPlaintiff ^= true;
        ShowSwitches();
    }

    public void OnClickNoAd()
    {
        Mgr.adMgr.noAd ^= true;
        ShowSwitches();
    }

    public void OnClickNoCaseCost()
    {
    }

    public void OnClickClose() => Mgr.uiMgr.Close<DebugPanel>();

    private static string OnOrOff(bool isOn) => isOn ? "开" : "关";

    // The panel closes, for the next city's HUD would open on top of it.
    private void TravelTo(int city)
    {
        QuestHandler.RecordQuest(city);
        SceneStatic.ChangeToScene(city);
        OnClickClose();
    }

    private void ShowSwitches()
    {
        m_panel.AutoPlaintiffTxt.Text = OnOrOff(CityCom.inst.autoAddPlaintiff);
        m_panel.NoADTxt.Text = OnOrOff(Mgr.adMgr.noAd);
    }
}
