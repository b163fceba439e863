/*
 * Checks scene changes from request to finish: additive scenes, reported progress, which
 * singletons survive, and the garbage collection at the end of a load. Scenes are registered in
 * Catalog as lists of build steps, then ChangeScene or ChangeTo is called and frames are run.
 * Loading spans frames, so results are read in the finish callback or after it.
 */
namespace Pithead.Framework.Tests;

public sealed class SceneChangeTests : FrameworkTest
{
    [Fact]
    public void FurtherScenesAreAddedAndPreloadingFillsTheRestOfTheProgress()
    {
        Catalog.Scenes["A"] = [root => root.AddChild("InA")];
        Catalog.Scenes["B"] = [root => root.AddChild("InB")];
        var data = new SceneData { sceneNames = ["A", "B"], requireUIs = [.. Enumerable.Repeat("exitpanel", 20)] };
        List<float> progress = [];
        bool finished = false;

        Mgr.sceneMgr.ChangeScene(data, progress.Add, () => finished = true, 0f);
        Assert.True(Mgr.sceneMgr.IsLoadingScene());
        Game.Until(() => finished);

        Assert.NotNull(Stage.Find("InA"));
        Assert.NotNull(Stage.Find("InB"));
        // Comparing the list with its sorted copy proves that progress doesn't fall at any step,
        // repeats being allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(0.35f, progress);
        Assert.InRange(progress[^1], 0.9f, 1f);
        Assert.IsType<Node>(Mgr.cacheMgr.GetResource("exitpanel"));
    }

    [Fact]
    public void ASceneChangeDropsTheScenesSingletonsAndKeepsTheRunsOwn()
    {
        var (tools, clocks, hub) = (ToolManager.Instance, TimeScaleStatic.inst, SupportBehavior.inst);
        Node duplicate = Stage.Add("Duplicate").Add<ToolManager>().Node;
        // The 2.2 s wait below runs past this action's 1 s, so it would come due if it survived
        // the change.
        tools.DoAction(1f, () => Assert.Fail("A delayed action outlived its scene."));
        Assert.True(duplicate.IsDoomed);
        bool coveredDuringCallback = false;

        // The callback must run while the loading panel still covers the screen; the panel is gone
        // by the end of the wait.
        SceneStatic.ChangeTo("Empty", () => coveredDuringCallback = Mgr.uiMgr.Get<LoadingPanel>() is not null);
        Game.Wait(2.2);

        Assert.True(coveredDuringCallback);
        Assert.Empty(Mgr.uiMgr.Screens);
        Assert.NotSame(tools, ToolManager.Instance);
        Assert.Same(clocks, TimeScaleStatic.inst);
        Assert.Same(hub, SupportBehavior.inst);
    }

    /// <summary>What a load made and keeps would otherwise be sifted and promoted by collections in play.</summary>
    [Fact]
    public void ALoadEndsWithItsGarbageGoneAndWhatItKeepsInTheOldestGeneration()
    {
        WeakReference? dropped = null;
        Catalog.Scenes["Heavy"] =
        [
            root =>
            {
                root.AddChild("Kept");
                // The array is held only weakly, so a collection is free to take it.
                dropped = new WeakReference(new byte[1000]);
            },
        ];
        (int Generation, bool DroppedIsAlive)? atFinish = null;

        // Both facts are read inside the callback, before a later collection could promote the
        // node or clear the array. The non-null result also ends the wait.
        Mgr.sceneMgr.ChangeScene("Heavy", null, () => atFinish = (GC.GetGeneration(Stage.Find("Kept")!), dropped!.IsAlive), 0f);
        Game.Until(() => atFinish is not null);

        Assert.Equal((GC.MaxGeneration, false), atFinish);
    }
}
