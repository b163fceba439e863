namespace Pithead.World;

/// <summary>Lets a machine listen to the bus for as long as it lives.</summary>
public static class MachineExtensions
{
    /// <summary>Listens until the component's object is destroyed.</summary>
    public static void Listen(this Component owner, Events evt, Action<object[]> handler) =>
        owner.Node.GetOrAdd<EventListeners>().Add(evt, handler);

    /// <summary>Listens only to the messages whose first argument is this machine's number.</summary>
    public static void Listen(this Component owner, Events evt, int number, Action<object[]> handler) =>
        owner.Listen(evt, args =>
        {
            if ((int)args[0] == number)
            {
                handler(args);
            }
        });
}
