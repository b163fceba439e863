/*
 * Checks when components get their callbacks, and how clones, sequences, scene loads, the clock
 * and searches behave around them. A Witness writes each callback with its node's name into a list
 * kept by Runtime.State, and the tests compare that list with the expected order. Time moves only
 * when a test advances the game with Frames, Play or Game.Tick, though a clone's created and shown
 * callbacks come at once when it is activated.
 */
namespace Pithead.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private static List<string> Calls => Runtime.State<List<string>>();

    [Fact]
    public void CallbacksComeInFrameOrderAndDestructionWaitsForTheEnd()
    {
        Node node = Stage.Add("a");
        node.Add<Witness>();
        node.Destroy();
        Assert.False(node.IsDestroyed);

        // Two steps fit in 0.041 s, so "step" comes twice before the one update. The node goes at
        // the end of the first frame, and the second adds nothing.
        Frames(2, 0.041f);

        Assert.Equal(["a created", "a shown", "a start", "a step", "a step", "a update", "a late", "a hidden", "a destroyed"], Calls);
        Assert.True(node.IsDestroyed);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void ACloneIsCreatedWhenFirstActiveAndPointsAtItsOwnParts()
    {
        Node outsider = Stage.Add("outsider");
        var template = new Node("truck");
        Node wheel = template.AddChild("Axle").AddChild("Wheel");
        // The wheel lies inside the template and is swapped for the clone's own; the outsider lies
        // outside it and stays shared.
        template.Add(new Witness { Parts = [wheel, outsider] });
        wheel.SetActive(false);
        // Inactive, so that the clone begins inactive too and gets no callback yet.
        template.SetActive(false);

        Node clone = template.Clone();
        Assert.Empty(Calls);
        clone.SetActive(true);

        Assert.Equal(["truck(Clone) created", "truck(Clone) shown"], Calls);
        Assert.Equal([clone.Child("Axle/Wheel"), outsider], clone.Get<Witness>().Parts);
        Assert.Contains("truck(Clone)/Axle/Tyre", Assert.Throws<InvalidOperationException>(() => clone.Child("Axle/Tyre")).Message);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndTheFrameGoesOn()
    {
        // Stands before the good node, which must still get its late update.
        Stage.Add("bad").Add<Faulty>();
        Stage.Add("good").Add<Witness>();

        Frames();

        Assert.Contains("OnUpdate", Assert.Single(TakeErrors()));
        Assert.Contains("good late", Calls);
    }

    [Fact]
    public void SequencesFollowTheirClockAndEndWithTheirHost()
    {
        Witness host = Stage.Add("host").Add<Witness>();
        int reached = 0;
        Routine routine = host.Run(Steps());
        Assert.Equal(1, reached);

        // Real seconds pass while the game's clock stands still: the first wait ends, and the
        // nested one-second wait doesn't.
        Clock.Scale = 0f;
        Play(5f);
        Assert.Equal(2, reached);

        Clock.Scale = 2f;
        // At double speed one second takes half a second of frames, 30 of 1/60 s, so the 29th must
        // still fall short.
        Frames(29);
        Assert.Equal(2, reached);
        Frames();
        Assert.Equal(3, reached);

        // Hiding the host ends the routine for good; showing it again doesn't take it up.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Play(5f);
        Assert.Equal((3, false), (reached, routine.IsRunning));

        IEnumerator<Wait> Steps()
        {
            reached++;
            yield return Wait.RealSeconds(1f);
            reached++;
            yield return Wait.For(OneSecond());
            reached++;
            yield return Wait.Seconds(1f);
            reached++;
        }

        static IEnumerator<Wait> OneSecond()
        {
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void ASceneReplacesAllButWhatIsKept()
    {
        Game.Host.Catalog.Scenes["next"] = [root => root.AddChild("new").Add<Witness>(), root => root.AddChild("newer")];
        Stage.Keep(Stage.Add("kept"));
        Node old = Stage.Add("old");

        SceneLoad load = Stage.Load("next");
        // The scene has two build steps. After two frames the load is still under way and no
        // callback has come; the third frame puts the scene in place.
        Frames(2);
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.Empty(Calls);
        Frames();

        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.Equal(["kept", "new", "newer"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AStallCountsAsAThirdOfASecond()
    {
        // A tick of 60 s is cut to 1/3 s, so a stall doesn't make the game run through a minute at
        // once.
        Game.Tick(60f);

        Assert.Equal(1.0 / 3, Clock.Time, 5);
    }

    [Fact]
    public void ASearchOfTheStageFindsShownComponentsParentsFirstAndMakesNothingForTheNodesItPasses()
    {
        Node site = Stage.Add("site");
        for (int i = 0; i < 500; i++)
        {
            site.AddChild($"crate {i}").AddChild("lid").Add<Crate>();
        }

        Node hidden = site.AddChild("hidden");
        hidden.Add<Mark>();
        hidden.SetActive(false);
        Node tower = site.AddChild("tower");
        tower.Add<Mark>();
        tower.AddChild("top").Add<Mark>();

        Assert.Equal(["tower", "top"], Stage.FindAll<Mark>().Select(mark => mark.Node.Name));
        // A search from a node also finds what is hidden, unlike one from the stage.
        Assert.Equal(["hidden", "tower", "top"], site.FindAll<Mark>().Select(mark => mark.Node.Name));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Mark? found = Stage.FindAll<Mark>().FirstOrDefault();
        // Read before the asserts, so that their own allocations aren't counted.
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(tower, found?.Node);
        // Its own pending list only, some 8 KB for a floor of 500 crates.
        Assert.True(made < 20_000, $"A search past 1,500 nodes made {made} bytes.");
    }

    private sealed class Mark : Component;

    private sealed class Crate : Component;

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Witness : Component
    {
        public List<Node> Parts = [];

        protected override void OnCreated() => Note("created");

        protected override void OnShown() => Note("shown");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnHidden() => Note("hidden");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what) => Calls.Add($"{Node.Name} {what}");
    }
}
