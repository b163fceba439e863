using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// Turns Ctrl+C, a polite kill and a closed terminal into a request that the loop answers with a proper quit. Should nothing answer,
/// because the game is stuck somewhere, a second signal or a few seconds' wait ends the process all the same.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly PosixSignalRegistration[] registrations;
    private Timer? deadline;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
        {
            registration.Dispose();
        }

        deadline?.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !received;
        if (!received)
        {
            received = true;
            deadline = new Timer(_ => Environment.Exit(ExitCode.Failure), null, Patience, Timeout.InfiniteTimeSpan);
        }
    }
}
