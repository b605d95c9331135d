/*
 * Exposes its two outcomes as callback fields; the person passed to either may be null.
 */
namespace Cinnabar.Game.Court;

public class CourtPanel : UIObject
{
    public Action<BasePeopleCom?, eCourtEmotion, bool, bool>? onReleaseCb;
    public Action<BasePeopleCom?, bool>? onSendToPrisonCb;
    public void SetPlanitiffAndCriminal(BasePeopleCom p, BasePeopleCom? c) { }
    public void InitEvt(EvtModel evt) { }
}
