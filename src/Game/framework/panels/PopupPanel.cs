namespace Pithead.Framework;

/// <summary>The base of every popup.</summary>
public class PopupPanel : UIObject
{
    /// <summary>Runs first on every way out; it is how a popup that shows the banner hides it again.</summary>
    public Action? CloseAction;

    public override void Close()
    {
        CloseAction?.Invoke();
        base.Close();
    }
}
