namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    public void InitXianRen() => xianRen.Owner.SetActive(false);

    public void RefreshRandXianRen()
    {
        if (!isShowingXianRen)
        {
            // Not before binding, which hides the immortal and would leave the HUD counting down for nobody.
            if (isInited && !xianRen.Owner.IsActive && Cadence.IsDue(ref lastShowXianRenTime, Const.XIANREN_CD))
            {
                BeginVisit();
            }

            return;
        }

        if (xianRen.canClick && Cadence.IsDue(ref lastShowXianRenTime, Const.XIANREN_DURATION))
        {
            xianRen.Hide();
        }

        if (!xianRen.Owner.IsActive)
        {
            lastShowXianRenTime = Time.Now;
            isShowingXianRen = false;
        }
    }

    private void BeginVisit()
    {
        if (RandomUtils.GetRand(xianRenBirthPosList) is not { } place)
        {
            return;
        }

        isShowingXianRen = true;
        xianRenHideTime = Time.Wall.AddSeconds(Const.XIANREN_DURATION);
        xianRen.SetAgentEnable(false);
        xianRen.Owner.Position = place.Position;
        xianRen.Show();
        xianRenIndex = xianRen.randIndex + 1;
    }
}
