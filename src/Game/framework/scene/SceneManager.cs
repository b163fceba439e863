namespace Zorvane;

/// <summary>Changes scenes over several frames, with a progress report.</summary>
public sealed class SceneManager(ICacheManager cacheMgr) : ISceneManager
{
    /// <summary>The part of the progress that the scenes take; preloading takes the rest.</summary>
    private const float SceneShare = 0.7f;

    private bool isLoadingScene;

    public void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        SupportBehavior.inst?.Run(FailingTheGameOnError(Load(scene, progressCb, finishCb, minSec)));

    public void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene(new SceneData { sceneNames = [scene] }, progressCb, finishCb, minSec);

    public void ChangeScene(List<string> scenes, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene(new SceneData { sceneNames = [.. scenes] }, progressCb, finishCb, minSec);

    public bool IsLoadingScene() => isLoadingScene;

    public void Init()
    {
    }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose()
    {
    }

    // A change that breaks off would leave the loading screen up for ever, with no word of why.
    private static IEnumerator<Wait> FailingTheGameOnError(IEnumerator<Wait> sequence)
    {
        while (Advance())
        {
            yield return sequence.Current;
        }

        bool Advance()
        {
            try
            {
                return sequence.MoveNext();
            }
            catch (Exception exception)
            {
                App.Fail(exception.Message);
                throw;
            }
        }
    }

    private IEnumerator<Wait> Load(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec)
    {
        double start = Clock.Time;
        List<string> names = scene.sceneNames;
        ArgumentOutOfRangeException.ThrowIfZero(names.Count);
        isLoadingScene = true;
        cacheMgr.PreLoadAssetBundle(new()
        {
            [eAssetType.Audio] = scene.requireAudios,
            [eAssetType.Template] = scene.requireTemplates,
            [eAssetType.UI] = scene.requireUIs,
        });

        for (int i = 0; i < names.Count; i++)
        {
            SceneLoad load = Stage.Load(names[i], additive: i > 0);
            while (!load.IsDone)
            {
                if (load.HasFailed)
                {
                    throw new InvalidOperationException($"The scene \"{names[i]}\" could not be built.");
                }

                yield return Wait.Step;
                progressCb?.Invoke((i + load.Progress) / names.Count * SceneShare);
            }
        }

        while (cacheMgr.IsLoadingAsset())
        {
            progressCb?.Invoke(SceneShare + (1f - SceneShare) * cacheMgr.GetLoadingProgress());
            yield return Wait.Step;
        }

        // Some 20 ms, within the time that the loading screen stays up anyway.
        Heap.Settle();
        while (Clock.Time - start < minSec)
        {
            yield return Wait.Step;
        }

        // Normally long done by now; a frame that waits here is one of the loading screen's, not of play.
        CodeWarmer.Finish();

        isLoadingScene = false;
        finishCb?.Invoke();
    }
}
