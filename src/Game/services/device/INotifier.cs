namespace Pithead.Services;

/// <summary>The host's local notifications. A host without any supplies none.</summary>
public interface INotifier
{
    bool IsPermitted { get; }

    void Schedule(string title, string text, TimeSpan delay);

    void CancelAll();
}
