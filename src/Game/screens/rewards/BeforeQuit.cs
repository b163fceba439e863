namespace Pithead.Screens;

/// <summary>Lets a screen pay what it still owes the player, should the game quit while it is open.</summary>
public sealed class BeforeQuit : Component
{
    private Action? pay;

    public static void Settle(Node widget, Action pay) => widget.Add<BeforeQuit>().pay = pay;

    protected override void OnAppQuit()
    {
        pay?.Invoke();

        // The game's own last save may have been made already.
        DataStatic.SaveAll();
    }
}
