namespace Cinnabar.Game.City;

/// <summary>Leaves the current city and loads another behind the loading panel.</summary>
public static class SceneStatic
{
    private const float ShortestCityLoad = 4;
    private const float ShortestSceneChange = 1;
    private const float RecheckGap = 1;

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

    /// <summary>Loads a scene and calls back once, no sooner than <paramref name="minSec"/> after the change began.</summary>
    public static void ChangeTo(string sceneName, Action cb, float minSec)
    {
        ClosePossiblePanel();
        var scene = new SceneData { sceneNames = { sceneName } };
        var panel = Mgr.uiMgr.Add<LoadingPanel>(true);
        var startSec = Time.Now;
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
        if (Time.Now - startSec > minSec)
        {
            pnl.SetLoadingProgress(1);
            cb();
        }
        else
        {
            SupportBehavior.inst?.AddCbAfter(RecheckGap, () => CheckIfStartNewScene(pnl, cb, minSec, startSec), false);
        }
    }
}
