namespace Pithead.World;

/// <summary>A small area whose coal is a stack of discs, dug by a rotating drill that a drone empties.</summary>
public class CircularCoalArea : SmallCoalArea
{
    public UAV m_UAV = null!;

    public override void Init(SmallCoalAreaModel _model)
    {
        base.Init(_model);
        m_UAV.Init((CircularDrill)m_BigDrill);
    }

    public override BigCoalCom?[] GetCoalComs(Node[] nodes) => Array.ConvertAll(nodes, node => node.FindAll<BigCoalCom>().FirstOrDefault());

    protected override void OnCreated()
    {
        base.OnCreated();
        m_UAV = Node.Get<UAV>("UAV");
    }
}
