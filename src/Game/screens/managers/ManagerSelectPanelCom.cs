/*
 * Finds the lists of the candidates' panel, starting from the List that the base OnCreated must
 * set first.
 */
namespace Pithead.Screens;

public sealed class ManagerSelectPanelCom : ListPageCom
{
    public LayoutGroup ActiveRootLygp = null!;
    public LayoutGroup UnActiveRootLygp = null!;
    public Node ActiveItem = null!;
    public Node UnActiveItem = null!;
    public Node Boundary = null!;
    public Node NobodyHint = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        ActiveRootLygp = List.Get<LayoutGroup>("ActiveRoot");
        UnActiveRootLygp = List.Get<LayoutGroup>("UnActiveRoot");
        ActiveItem = List.Child("ActiveRoot/BaseItem");
        UnActiveItem = List.Child("UnActiveRoot/BaseItem");
        Boundary = List.Child("Boundary");
        NobodyHint = List.Child("Nobody");
        // Both rows are templates: the panel copies them for each manager, so they stay hidden
        // themselves.
        ActiveItem.SetActive(false);
        UnActiveItem.SetActive(false);
    }
}
