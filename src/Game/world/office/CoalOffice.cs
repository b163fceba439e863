/*
 * Joins the office building to its station: OnCreated finds the station, and Init relies on that
 * when it passes on the price model and follows the rank and price events.
 */
namespace Pithead.World;

/// <summary>The office, which owns the station.</summary>
public class CoalOffice : FactoryBuilding
{
    public CoalOfficeModel m_Model = null!;
    public TrainCom m_TrainCom = null!;

    public void Init(CoalOfficeModel _model)
    {
        m_Model = _model;
        Bind(m_Model);
        Init(m_Model.GetRank());
        // With an order in progress, the station begins with the order's train instead of an
        // ordinary one.
        m_TrainCom.Init(m_Model.m_CoalPriceModel, DataStatic.GetCurrentWorld().OrderModel.m_DoingNodes.Count > 0);
        this.Listen(Events.OnCoalOfficeRankAdd, _ => ChangeNodeModel(m_Model.GetRank(), false));
        this.Listen(Events.OnCoalPriceLevelUp, _ => NozzleManager.Instance.Show(NozzleManager.PriceLevelled));
    }

    public void InitData() => RefreshArrows([]);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_TrainCom = Node.Get<TrainCom>("Train");
    }
}
