/*
 * Checks that code warmed ahead of time costs its caller no compilation. Each test runs
 * CodeWarmer's Start and Finish on an assembly, then calls into that assembly from a new thread
 * and compares the runtime's count of methods compiled on that thread before and after. One test
 * covers first calls of several kinds, which live in Cold and the small types beside it; the other
 * covers a method called so often that the runtime optimises it again.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Pithead.Engine.Tests;

public sealed class CodeWarmerTests
{
    /// <summary>Ways into code that a game takes for the first time long after its start.</summary>
    public static TheoryData<string, Func<int>> FirstCalls => new()
    {
        { "a plain method", () => Cold.Plain(3) },
        { "a virtual method that a subclass overrides", () => new ColdParent().Virtual(3) + new ColdChild().Virtual(3) },
        { "a sequence", () => Cold.Total() },
        { "a lambda", () => Cold.Lambda()(3) },
        { "generic code for a value of the game's", () => Cold.Generic() },
        { "a list of floats finding what to remove", () => Cold.Removed() },
    };

    [Theory]
    [MemberData(nameof(FirstCalls))]
    public void CodeFirstCalledAfterTheWarmingIsCompiledAlready(string way, Func<int> call)
    {
        CodeWarmer.Start(typeof(Cold).Assembly);
        CodeWarmer.Finish();

        // On a thread of its own, which the test runner's work doesn't share.
        (int result, long compiled) = (0, -1);
        var caller = new Thread(() =>
        {
            // Counts this thread alone, so compilation on the runtime's background threads doesn't
            // show.
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            result = call();
            compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        });
        caller.Start();
        // Join must come before the results are read, as the thread writes them through captured
        // variables.
        caller.Join();

        Assert.True(result > 0);
        Assert.True(compiled == 0, $"Calling {way} compiled {compiled} methods on the caller's thread.");
    }

    [Fact]
    public void RotationFromAnglesOptimisedAgainForBeingCalledOftenCompilesNothingOnTheCallersThread()
    {
        CodeWarmer.Start(typeof(Maths).Assembly);
        CodeWarmer.Finish();

        long compiled = 0;
        var caller = new Thread(() => compiled = TurnUntilCompiled());
        caller.Start();
        caller.Join();

        Assert.True(compiled == 0, $"Rotation from angles compiled {compiled} methods on the caller's thread.");
    }

    /// <summary>
    /// Turns as a game does, frame after frame, for up to some seconds: long enough for the runtime to optimise the rotation
    /// again, which it does on a thread of its own, at a moment of its choosing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long TurnUntilCompiled()
    {
        const int Frames = 2000;
        const int TurnsPerFrame = 30;
        long compiled = 0;
        float sum = 0f;
        // Ends at the first frame that compiled something, or after 2000 frames and 60,000 turns;
        // with a sleep of at least a millisecond each, that is two seconds or more.
        for (int frame = 0; frame < Frames && compiled == 0; frame++)
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            for (int turn = 0; turn < TurnsPerFrame; turn++)
            {
                sum += Maths.Euler(frame, turn, 1f).X;
            }

            compiled += JitInfo.GetCompiledMethodCount(currentThread: true) - before;
            // Leaves the background compiler time to work, and lies outside the counted span.
            Thread.Sleep(1);
        }

        // Using the sum keeps the turns from being dropped as dead work; a NaN gives -1, which
        // fails the test as well.
        return float.IsNaN(sum) ? -1 : compiled;
    }

    private static class Cold
    {
        public static int Plain(int x) => (x * x) + 1;

        public static int Total()
        {
            int total = 0;
            foreach (int item in Sequence())
            {
                total += item;
            }

            return total;
        }

        /// <summary>
        /// The body runs only as the loop in Total asks for items, so stepping through it is part
        /// of what must be warm.
        /// </summary>
        private static IEnumerable<int> Sequence()
        {
            yield return 1;
            yield return 2;
        }

        public static Func<int, int> Lambda()
        {
            int seed = Environment.ProcessorCount;
            return x => x + seed;
        }

        public static int Removed()
        {
            List<float> loads = [1.5f, 2.5f];
            // Remove compares floats for equality inside the library's generic code, which needs
            // machine code of its own for each value type. One item is left, so the result is 1.
            return loads.Remove(2.5f) ? loads.Count : 0;
        }

        public static int Generic() => Count(new Tally(2), new Tally(3));

        private static int Count<T>(params T[] items)
            where T : struct => items.Length;
    }

    private class ColdParent
    {
        public virtual int Virtual(int x) => x;
    }

    private sealed class ColdChild : ColdParent
    {
        public override int Virtual(int x) => x + 1;
    }

    /// <summary>
    /// Being a struct, it gives Count an instantiation that shares no machine code with other type
    /// arguments.
    /// </summary>
    private readonly record struct Tally(int Value);
}
