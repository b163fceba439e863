/*
 * Shows a factory's seat as a manager's card or, through WaittingRoot, as a waiting place. It
 * starts as waiting; Init with a manager fills the card and marks it occupied.
 */
namespace Pithead.Screens;

/// <summary>One of a factory's seats, empty or showing who sits in it. A tap on it lists the candidates.</summary>
public sealed class BaseManagerSeatCom : BaseManagerCom
{
    public const int Occupied = 0, Waiting = 1;

    public Node WaittingRoot = null!;
    public BaseFactoryModle factoryModle = null!;
    public int m_Index;

    public override void Init(ManagerNodeModel _model, bool _isActive)
    {
        base.Init(_model, _isActive);
        RefreshState(Occupied);
    }

    /// <summary>An empty seat.</summary>
    public void Init() => RefreshState(Waiting);

    public void SetFactoryModle(BaseFactoryModle baseFactory, int index) => (factoryModle, m_Index) = (baseFactory, index);

    public void RefreshState(int state)
    {
        // Another value leaves the seat as it was.
        if (state is Occupied or Waiting)
        {
            WaittingRoot.SetActive(state == Waiting);
        }
    }

    public void RefreshActiveData(ManagerNodeModel _model)
    {
    }

    /// <summary>
    /// The base OnCreated subscribes this override, so an occupied seat lists candidates too.
    /// SetFactoryModle must come before a tap, as the list needs the factory and index.
    /// </summary>
    public override void ItemBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.MainButton);
        Mgr.uiMgr.Add<ManagerSelectPanel>().Init(factoryModle, m_Index);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        WaittingRoot = Node.Child("Waitting");
        RefreshState(Waiting);
    }
}
