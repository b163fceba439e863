namespace Pithead.Progression;

// Its empty template is in src/Content/pending.
public class NewOrderPanel : PopupPanel
{
    public void Popup(OrderModel board, bool failed) { }
    public void Init(OrderModel board) { }
}
