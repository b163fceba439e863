/*
 * A UIObject whose RefreshMoneySpeed takes an argument array and ignores it.
 */
namespace Pithead.Screens;

public class MainPanel : UIObject
{
    public void RefreshMoneySpeed(object[] args) { }
}
