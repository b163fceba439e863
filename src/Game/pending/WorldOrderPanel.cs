/*
 * A Component, not a UIObject; its Open, Resume and Close change nothing.
 */
namespace Pithead.Progression;

public class WorldOrderPanel : Component
{
    public void Open()
    {
    }

    public void Resume()
    {
    }

    public void Close()
    {
    }
}
