/*
 * Looks up, by path, the nodes that the task panels fill and listen to, so that the panels need no
 * paths of their own. The subclasses extend OnCreated with the widgets of their own layouts.
 */
namespace Pithead.Progression;

/// <summary>The widgets that both task screens have.</summary>
public abstract class TaskListCom : Component
{
    public UiButton BackGroundBtn = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText TitleTxt = null!;
    public UiImage DataRootImg = null!;
    public Node DataRoot = null!;
    /// <summary>
    /// The template of a row. It stays hidden itself; TaskListPanel shows a copy of it for each
    /// task.
    /// </summary>
    public Node BaseTask = null!;
    public Node AllDone = null!;
    public Node BottomRoot = null!;
    public UiText InfoTxt = null!;
    public UiImage IconImg = null!;
    public Node Locked = null!;
    public UiButton UpgradeBtn = null!;
    public UiButton ADBtn = null!;
    public UiText ClaimTxt = null!;

    protected override void OnCreated()
    {
        // These paths repeat the node names of the layout, so a node renamed or moved there needs
        // its path changed here.
        BackGroundBtn = Node.Get<UiButton>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        TitleTxt = Node.Get<UiText>("Root/Title");
        DataRootImg = Node.Get<UiImage>("Root/DataRoot");
        DataRoot = Node.Child("Root/DataRoot");
        BaseTask = Node.Child("Root/DataRoot/BaseTask");
        AllDone = Node.Child("Root/AllDone");
        // Set before the lookups below, whose paths are relative to it.
        BottomRoot = Node.Child("Root/BottomRoot");
        InfoTxt = BottomRoot.Get<UiText>("Info");
        IconImg = BottomRoot.Get<UiImage>("Icon");
        Locked = BottomRoot.Child("Locked");
        UpgradeBtn = BottomRoot.Get<UiButton>("UpgradeBtn");
        ADBtn = BottomRoot.Get<UiButton>("ADBtn");
        ClaimTxt = BottomRoot.Get<UiText>("UpgradeBtn/Claim");
        BaseTask.SetActive(false);
    }
}
