/*
 * These tests pin down how EvtDispatcher runs the listeners of one event: newest first, while a
 * listener may add or remove others, dispatch again or throw. Each test registers its own
 * listeners, triggers the event and compares what was heard.
 */
namespace Pithead.Framework.Tests;

public sealed class EventTests : FrameworkTest
{
    private const Events Unused = Events.RecordEvent;

    /// <summary>Listeners a to d are added in that order; when c runs it removes some and adds some.</summary>
    [Theory]
    [InlineData("", "", "dcba", "dcba")]
    [InlineData("c", "", "dcba", "dba")]
    [InlineData("a", "", "dcb", "dcb")]
    [InlineData("bc", "", "dca", "da")]
    [InlineData("d", "", "dcba", "cba")]
    [InlineData("abc", "e", "dc", "ed")]
    public void ListenersMayChangeDuringADispatchAndNoneRunsTwice(string removes, string adds, string first, string second)
    {
        string heard = "";
        var listeners = new Dictionary<char, Action<object[]>>();
        foreach (char name in "abcde")
        {
            // With "bc", c takes itself and b away in mid-dispatch, so the first round is d, c, a
            // and the second d, a. With "abc" and "e", the added e waits for the second round,
            // where it runs first as the newest.
            listeners[name] = _ =>
            {
                heard += name;
                if (name == 'c')
                {
                    removes.ToList().ForEach(other => EvtDispatcher.RemoveListener(Unused, listeners[other]));
                    adds.ToList().ForEach(other => EvtDispatcher.AddListener(Unused, listeners[other]));
                }
            };
        }

        "abcd".ToList().ForEach(name => EvtDispatcher.AddListener(Unused, listeners[name]));
        EvtDispatcher.Trigger(Unused);
        heard += "|";
        EvtDispatcher.Trigger(Unused);

        Assert.Equal($"{first}|{second}", heard);
    }

    [Fact]
    public void ADispatchInsideAnotherOrOneThatThrowsLeavesTheBusInOrder()
    {
        List<object> heard = [];
        void Record(object[] args) => heard.Add(args[0]);
        EvtDispatcher.AddListener(Unused, Record);
        EvtDispatcher.AddListener(Unused, Record);
        // Added last, so it runs before both Records: the inner dispatches finish before "outer"
        // is recorded. The one without arguments throws from args[0] in Record.
        EvtDispatcher.AddListener(Unused, args =>
        {
            if (args is ["outer"])
            {
                Assert.Throws<IndexOutOfRangeException>(() => EvtDispatcher.Trigger(Unused));
                EvtDispatcher.Trigger(Unused, "inner");
            }
        });

        EvtDispatcher.Trigger(Unused, "outer");
        // One call must drop both registrations, or "unheard" would be recorded.
        EvtDispatcher.RemoveListener(Unused, Record);
        EvtDispatcher.Trigger(Unused, "unheard");

        Assert.Equal(["inner", "inner", "outer", "outer"], heard);
    }

    [Fact]
    public void ADispatchWithoutArgumentsAllocatesNothing()
    {
        EvtDispatcher.AddListener(Unused, _ => { });
        // A first dispatch gets one-time allocations out of the way before the count is taken.
        EvtDispatcher.Trigger(Unused);

        long before = GC.GetAllocatedBytesForCurrentThread();
        EvtDispatcher.Trigger(Unused);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
