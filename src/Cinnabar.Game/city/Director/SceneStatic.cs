namespace Cinnabar.Game.City;

/// <summary>Leaves the current city and loads another behind the loading panel.</summary>
public static class SceneStatic
{
    private const float ShortestCityLoad = 4;
    private const float ShortestSceneChange = 1;
    private const float RecheckGap = 1;

    /// <summary>How long the loading bar takes to fill once the load is done; the shortest load includes it.</summary>
    private const float BarFilling = 1;

    public static void ChangeToCurrentScene() => ChangeToScene(DataStatic.player.GetCurrentCityId());

    public static void ChangeToScene(int id)
    {
        var sceneName = $"City{id}";
        if (id < 0 || id >= DataStatic.player.cities.Count || !SceneLoader.Exists(sceneName))
        {
            Log.Error($"There is no city {id}.");
            return;
        }

        CityCom.inst.IfAlive()?.Dispose();
        ChangeTo(sceneName, () =>
        {
            CityCom.inst.SetModel(DataStatic.player.cities[id]);
            Mgr.analyMgr.OnGameInit(eGameAnalyInitPath.SceneLoad);
        }, ShortestCityLoad);
    }

    /// <summary>
    /// Loads a scene and calls back once, so that the loading panel has been up for <paramref name="minSec"/> seconds of the
    /// player's time when its bar is full.
    /// </summary>
    /// <remarks>
    /// The time is what the player waited: the scaled clock is cut short by the stalls of a load, which would keep the panel up
    /// longer than it means to.
    /// </remarks>
    public static void ChangeTo(string sceneName, Action cb, float minSec)
    {
        ClosePossiblePanel();
        var scene = new SceneData { sceneNames = { sceneName } };
        var panel = Mgr.uiMgr.Add<LoadingPanel>(true);
        var startSec = Time.Waited;
        Milestone.Reached($"The loading panel is up for {sceneName}");
        Mgr.sceneMgr.ChangeScene(
            scene, panel.SetLoadingProgress, () => CheckIfStartNewScene(panel, cb, minSec, startSec), ShortestSceneChange);
    }

    public static void ClosePossiblePanel()
    {
        Mgr.uiMgr.Close<MainPanel>(true, false);
        Mgr.uiMgr.Close<TopPanel>(true, false);
    }

    public static void CheckIfStartNewScene(LoadingPanel pnl, Action cb, float minSec, float startSec)
    {
        var left = minSec - BarFilling - (Time.Waited - startSec);
        if (left <= 0)
        {
            pnl.SetLoadingProgress(1);
            cb();
            Milestone.Reached("The shortest load is over");
        }
        else
        {
            SupportBehavior.inst?.AddCbAfter(
                Math.Min(RecheckGap, left), () => CheckIfStartNewScene(pnl, cb, minSec, startSec), unscaleTime: true);
        }
    }
}
