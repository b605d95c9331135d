namespace Cinnabar.Game.Tests;

/// <summary>A city test that uses the pointer on the interface.</summary>
public abstract class HudTest : CityTest
{
    protected void EnterAndWaitForTheHud(float second)
    {
        EnterAt(second);
        Session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
    }
}
