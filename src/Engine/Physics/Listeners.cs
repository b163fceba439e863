namespace Pithead.Engine;

internal static class Listeners
{
    /// <summary>Passes news to each component of a node that listens for it. One that throws is logged, and the rest still hear.</summary>
    public static void Tell<TListener, TNews>(this Node node, Action<TListener, TNews> tell, TNews news)
    {
        foreach (Component component in node.Components)
        {
            try
            {
                if (component is TListener listener)
                {
                    tell(listener, news);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
