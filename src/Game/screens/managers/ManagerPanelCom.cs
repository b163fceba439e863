/*
 * Finds the collection's widgets and hides the three templates that the panel copies for cards and
 * box tiles. The base OnCreated runs first, as the paths here start from the inherited List and
 * UpgradeDataSRct.
 */
namespace Pithead.Screens;

public sealed class ManagerPanelCom : ListPageCom
{
    public UiImage IconImg = null!;
    public Node ActiveRoot = null!;
    public Node UnActiveRoot = null!;
    public Node ActiveItem = null!;
    public Node UnActiveItem = null!;
    public Node Boundary = null!;
    public Node NobodyHint = null!;
    public Node BoxRoot = null!;
    public Node BoxItem = null!;
    public UiButton[] TypeBtns = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        IconImg = List.Get<UiImage>("Boundary/Icon");
        ActiveRoot = List.Child("ActiveRoot");
        UnActiveRoot = List.Child("UnActiveRoot");
        ActiveItem = List.Child("ActiveRoot/BaseItem");
        UnActiveItem = List.Child("UnActiveRoot/BaseItem");
        Boundary = List.Child("Boundary");
        NobodyHint = List.Child("Nobody");
        BoxRoot = Node.Child("Root/DataRoot/BoxRoot");
        BoxItem = Node.Child("Root/DataRoot/BoxRoot/BaseProductCom");
        // Only tabs active at this moment count, and a tab's place in this array is its type
        // number, so hiding one in the layout renumbers those after it.
        TypeBtns = [.. UpgradeDataSRct.Node.Child("TypeBtns/Viewport/Root").FindAll<UiButton>().Where(tab => tab.Node.IsActive)];
        ActiveItem.SetActive(false);
        UnActiveItem.SetActive(false);
        BoxItem.SetActive(false);
    }
}
