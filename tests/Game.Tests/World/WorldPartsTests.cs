/*
 * Tests single components on a bare stage: the scene's tick count, a building's choice of model,
 * and the order of a queue. Each test builds the nodes it needs, adds the component, advances time
 * with the runtime's Tick or with Play, and reads the result. An error that the runtime logs trips
 * the assertion in the host's log callback.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

public sealed class WorldPartsTests : IDisposable
{
    private readonly Runtime runtime = new(new Host { Log = (level, message) => Assert.True(level != LogLevel.Error, message) });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Ticks_that_a_long_frame_held_up_follow_one_a_frame()
    {
        var scene = Stage.Add("Game").Add<BaseGameScene>();
        // At 14 times the speed, a frame of 0.25 s is 3.5 s of game time, so three ticks fall due
        // at once. The four later frames add only 0.4 s, too little for a fourth.
        Clock.Scale = 14;
        runtime.Tick(0.25f);
        Clock.Scale = 1;
        List<int> ticks = [scene.NoRvTime];
        for (int frame = 0; frame < 4; frame++)
        {
            runtime.Tick(0.1f);
            ticks.Add(scene.NoRvTime);
        }

        Assert.Equal([1, 2, 3, 3, 3], ticks);
    }

    [Theory]
    [InlineData(0, 0, 3, -1)]
    [InlineData(1, 0, 3, -1)]
    [InlineData(1, 3, 0, 0)]
    [InlineData(1, 3, 9, 2)]
    public void A_building_clamps_its_rank_to_the_models_it_has(int nodes, int variants, int rank, int shown)
    {
        var building = new Node("Building");
        Node stock = MineRig.AddStock(building);
        // Without a node in the stock, a detached one gives the assertion below something to read.
        Node node = nodes > 0 ? stock.AddChild("Node") : new Node("None");
        MineRig.AddRanks(node, (parent, _) => parent.AddChild("Model"), variants);
        var product = Stage.Add(building).Add<ProductBase>();
        product.Init(2);
        product.ChangeNodeModel(rank, false);
        Play(1);

        // SingleOrDefault throws if two models are active, so this also proves that no more than
        // one is shown. -1 means none.
        Assert.Equal(shown, node.Children.SingleOrDefault(model => model.IsActive)?.SiblingIndex ?? -1);
        Assert.Null(product.AddNode(true));
    }

    [Fact]
    public void A_member_whose_place_moved_up_on_the_way_goes_on_to_the_head()
    {
        var node = new Node("Queue");
        node.AddChild("Slot", new Vector3(0, 0, 10));
        node.AddChild("Slot", new Vector3(0, 0, 20));
        var queue = Stage.Add(node).Add<Group>();
        MemberBase first = Stage.Add("First").Add<MemberBase>(), second = Stage.Add("Second").Add<MemberBase>();
        List<string> events = [];
        first.Node.Position = queue.m_GroupPoints[0];
        first.JoinGroup(queue, 1, () => events.Add("first leads"), () => events.Add("first left"));
        second.JoinGroup(queue, -1, () => events.Add("second leads"), null);
        Assert.Equal(0, queue.IsFull());

        Play(1.2f);
        // The first member has left, so the second now belongs at the head. Standing on its old
        // slot must not make it the leader.
        second.Node.Position = queue.m_GroupPoints[1];
        Play(0.2f);
        Assert.Equal(["first leads", "first left"], events);

        second.Node.Position = queue.m_GroupPoints[0];
        Play(5);
        Assert.Equal(("second leads", 1, 1), (events[^1], second.GroupIndex, queue.IsFull()));
    }

    /// <summary>
    /// Advances in whole steps of 0.1 s, so a time in between is rounded up: 0.25 takes three
    /// ticks.
    /// </summary>
    private void Play(float seconds)
    {
        for (float played = 0; played < seconds; played += 0.1f)
        {
            runtime.Tick(0.1f);
        }
    }
}
