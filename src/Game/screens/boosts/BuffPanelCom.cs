/*
 * Gathers the widgets that BuffPanel fills in and binds, looked up by path when the component is
 * created. The picture sets start hidden, and BuffPanel turns on just one of them.
 */
namespace Pithead.Screens;

/// <summary>The vehicle boost offer's widgets.</summary>
public sealed class BuffPanelCom : Component
{
    public UiButton BackGroundBtn = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton ADBtn = null!;
    public UiButton NoBtn = null!;
    public UiText ActiveTxt = null!;
    public UiText DurationTxt = null!;

    /// <summary>For each world, a picture of each kind of vehicle.</summary>
    public List<Node> Icons = [];

    protected override void OnCreated()
    {
        BackGroundBtn = Node.Get<UiButton>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        InfoTxt = Node.Get<UiText>("Root/Info");
        ADBtn = Node.Get<UiButton>("Root/AD");
        NoBtn = Node.Get<UiButton>("Root/No");
        ActiveTxt = Node.Get<UiText>("Root/AD/Active");
        DurationTxt = Node.Get<UiText>("Root/Duration/Time");

        // The position in this list is the world's id, 0 to 2. Another world needs its own set
        // here, or BuffPanel's lookup goes out of range.
        Icons = [Node.Child("Root/Icons0"), Node.Child("Root/Icons1"), Node.Child("Root/Icons2")];
        // BuffPanel shows the current world's set but hides no other, so all must be off
        // beforehand.
        Icons.ForEach(icons => icons.SetActive(false));
    }
}
