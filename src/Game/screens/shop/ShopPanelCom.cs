/*
 * Adds to the base page the two product lists and the tile template in each, which ShopPanel
 * copies for its products.
 */
namespace Pithead.Screens;

public sealed class ShopPanelCom : ListPageCom
{
    public LayoutGroup BoxRootLygp = null!;
    public LayoutGroup TimeRootLygp = null!;
    public Node BoxItem = null!;
    public Node TimeItem = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        BoxRootLygp = List.Get<LayoutGroup>("BoxRoot");
        TimeRootLygp = List.Get<LayoutGroup>("TimeRoot");
        BoxItem = List.Child("BoxRoot/BaseProductCom");
        TimeItem = List.Child("TimeRoot/BaseProductCom");
        // The templates are hidden because only their copies should appear as products.
        BoxItem.SetActive(false);
        TimeItem.SetActive(false);
    }
}
