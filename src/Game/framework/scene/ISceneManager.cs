namespace Zorvane;

public interface ISceneManager : IMgr
{
    /// <summary>Loads the scenes and their resources, and calls back no sooner than <paramref name="minSec"/> game seconds from now.</summary>
    void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(List<string> scenes, Action<float>? progressCb, Action? finishCb, float minSec);

    bool IsLoadingScene();
}
