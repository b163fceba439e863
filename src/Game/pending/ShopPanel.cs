/*
 * A UIObject whose Init returns without storing or showing the model.
 */
namespace Pithead.Screens;

public class ShopPanel : UIObject
{
    public void Init(ShopModel model) { }
}
