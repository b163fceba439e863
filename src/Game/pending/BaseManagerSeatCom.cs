/*
 * A BaseManagerCom whose Init overloads and SetFactoryModle leave all state unchanged.
 */
namespace Pithead.Screens;

public class BaseManagerSeatCom : BaseManagerCom
{
    public void Init() { }
    public void Init(ManagerNodeModel model, bool isActive) { }
    public void SetFactoryModle(BaseFactoryModle factory, int index) { }
}
