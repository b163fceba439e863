namespace Zorvane;

public interface ISceneManager : IMgr
{
    /// <summary>Loads the scenes and their resources, and calls back after at least <paramref name="minSec"/> game seconds.</summary>
    void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(List<string> scenes, Action<float>? progressCb, Action? finishCb, float minSec);

    bool IsLoadingScene();
}
