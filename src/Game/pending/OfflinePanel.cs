namespace Pithead.Screens;

// Its empty template is in src/Content/pending.
public class OfflinePanel : PopupPanel
{
    public void Init(float minutes) { }
}
