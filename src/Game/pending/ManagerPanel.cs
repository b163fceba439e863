/*
 * A UIObject whose Init neither reads nor keeps the model.
 */
namespace Pithead.Screens;

public class ManagerPanel : UIObject
{
    public void Init(ManagerModel model) { }
}
