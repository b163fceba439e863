/*
 * A UIObject whose Open returns at once and changes nothing.
 */
namespace Pithead.Screens;

public class BugPanel : UIObject
{
    public void Open() { }
}
