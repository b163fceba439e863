using System.Runtime;

namespace Pithead.Engine;

/// <summary>The managed heap between a load and play.</summary>
public static class Heap
{
    /// <summary>
    /// Collects all that a load left behind, compacting, large objects included, while the loading screen is still up. The load's
    /// garbage and what outlives it would otherwise stay in the young generations, to be sifted and promoted by collections
    /// in play that stop a frame for 8 to 15 ms. A collection moves what outlives it up one generation, so there are two.
    /// </summary>
    public static void Settle()
    {
        for (int i = 0; i < 2; i++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
