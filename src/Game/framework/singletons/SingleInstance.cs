namespace Pithead.Framework;

/// <summary>Where a run keeps its one <typeparamref name="T"/>.</summary>
internal sealed class SingleInstance<T>
    where T : class
{
    public T? m_inst;

    private readonly Lock m_lock = new();

    /// <summary>The instance, unless there is none or it has been destroyed.</summary>
    public T? Alive => m_inst is Component { IsDestroyed: true } ? null : m_inst;

    public T GetOrCreate(Func<T> create, Action<T> init)
    {
        if (Alive is { } existing)
        {
            return existing;
        }

        lock (m_lock)
        {
            if (Alive is null)
            {
                // Stored first, since the set-up may ask for the instance.
                m_inst = create();
                init(m_inst);
            }

            return m_inst!;
        }
    }
}
