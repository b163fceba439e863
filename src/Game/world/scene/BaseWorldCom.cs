/*
 * Ties the nodes of a world's scene to its model. OnCreated finds the buildings by child name and
 * records this instance in the Runtime state; Init, which must come after, keeps the model, hands
 * its parts out through InitCom and subscribes through InitEvts. Derived worlds hook in by
 * overriding these steps.
 */
namespace Pithead.World;

/// <summary>The world root: finds the four buildings and binds each to its part of the world model.</summary>
public class BaseWorldCom : Component
{
    public BaseWorldModel model = null!;
    public CoalArea m_CoalArea = null!;
    public SmallCoalArea m_SmallCoalArea = null!;
    public CoalShatterPlant m_CoalShatterPlant = null!;
    public CoalOffice m_CoalOffice = null!;

    /// <summary>The world root made last.</summary>
    public static BaseWorldCom Inst => Runtime.State<State>().Inst;

    protected override void OnCreated()
    {
        Runtime.State<State>().Inst = this;
        m_CoalArea = Node.Get<CoalArea>("CoalArea");
        m_SmallCoalArea = Node.Get<SmallCoalArea>("SmallCoalArea");
        m_CoalShatterPlant = Node.Get<CoalShatterPlant>("CoalShatterPlant");
        m_CoalOffice = Node.Get<CoalOffice>("CoalOffice");
    }

    public virtual void Init(BaseWorldModel m)
    {
        model = m;
        InitCom();
        InitEvts();

        // Time before the first visit earns nothing.
        if (m.IsFristEnterWorld)
        {
            m.IsFristEnterWorld = false;
            m.LastLeaveGameDate = m.info.lastCloseGameDate = PlayerStatic.StampNow();
        }
    }

    /// <summary>
    /// The coal area is found in OnCreated but not bound here; WorldCom does that with the seam
    /// models from its own model.
    /// </summary>
    protected virtual void InitCom()
    {
        m_SmallCoalArea.Init(model.m_SmallCoalAreaModel);
        m_CoalShatterPlant.Init(model.m_CoalShatterPlantModel);
        m_CoalOffice.Init(model.m_CoalOfficeModel);
    }

    protected virtual void InitEvts()
    {
        this.Listen(Events.OnBuyNoAd, OnNoAdChange);
        this.Listen(Events.OnCancelNoAd, OnNoAdChange);
    }

    /// <summary>
    /// Buying and cancelling both arrive here, so an override has to read the current state.
    /// </summary>
    protected virtual void OnNoAdChange(object[] obj)
    {
    }

    private sealed class State
    {
        public BaseWorldCom Inst = null!;
    }
}
