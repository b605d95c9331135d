/*
 * Reads the hearing options of m_panel by letter: A, B and C are the questions at indexes 0, 1 and
 * 2, D is the button that ends the questioning, and the Result names are the verdicts in the same
 * order. Nothing is stored here, so each read gives what the option holds at that moment.
 */
namespace Cinnabar.Game.Court;

// The state of each button, by name.
public sealed partial class CourtPanel
{
    /// <summary>
    /// True after a press, through Use, but also from the start where SetUpButtons found the case's
    /// question ready beforehand.
    /// </summary>
    public bool isChooseABtn => m_panel.Questions[0].IsSettled;
    public bool isChooseBBtn => m_panel.Questions[1].IsSettled;
    public bool isChooseCBtn => m_panel.Questions[2].IsSettled;

    public Action? ACallback => m_panel.Questions[0].Callback;
    public Action? BCallback => m_panel.Questions[1].Callback;
    public Action? CCallback => m_panel.Questions[2].Callback;
    public Action? DCallback => m_panel.Choose.Callback;
    public Action? ResultACallback => m_panel.Verdicts[0].Callback;
    public Action? ResultBCallback => m_panel.Verdicts[1].Callback;
    public Action? ResultCCallback => m_panel.Verdicts[2].Callback;

    public string ABtnPre => m_panel.Questions[0].Prefix;
    public string BBtnPre => m_panel.Questions[1].Prefix;
    public string CBtnPre => m_panel.Questions[2].Prefix;
    public string ResultABtnPre => m_panel.Verdicts[0].Prefix;
    public string ResultBBtnPre => m_panel.Verdicts[1].Prefix;
    public string ResultCBtnPre => m_panel.Verdicts[2].Prefix;

    /// <summary>
    /// Despite the short names, these parting lines belong to the verdicts, not to the questions.
    /// </summary>
    public string ABtnABubbleTalk => m_panel.Verdicts[0].PlaintiffParting;
    public string ABtnBBubbleTalk => m_panel.Verdicts[0].AccusedParting;
    public string BBtnABubbleTalk => m_panel.Verdicts[1].PlaintiffParting;
    public string BBtnBBubbleTalk => m_panel.Verdicts[1].AccusedParting;
    public string CBtnABubbleTalk => m_panel.Verdicts[2].PlaintiffParting;
    public string CBtnBBubbleTalk => m_panel.Verdicts[2].AccusedParting;
}
