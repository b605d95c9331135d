namespace CFramework;

/// <summary>Changes scenes over several frames.</summary>
public interface ISceneManager : IMgr
{
    /// <param name="progressCb">Hears values from 0 towards 1 while something loads; a final 1 is not reported.</param>
    /// <param name="minSec">The game seconds that pass at least before <paramref name="finishCb"/>.</param>
    void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene([scene], progressCb, finishCb, minSec);

    void ChangeScene(List<string> scenes, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene(new SceneData { sceneNames = scenes }, progressCb, finishCb, minSec);

    bool IsLoadingScene();
}
