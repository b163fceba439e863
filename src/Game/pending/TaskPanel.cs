/*
 * A PopupPanel whose Init does nothing with the model it receives.
 */
namespace Pithead.Progression;

public class TaskPanel : PopupPanel
{
    public void Init(TaskModel model) { }
}
