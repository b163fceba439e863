namespace Pithead.DevTools;

/// <summary>The badge scene. Q destroys its panel and N makes a new one, whose badges must come back as they were.</summary>
public sealed class RedPointTest : Component
{
    public List<RedPointCom> allPoints = [];
    public RedPointCom? redPointCom;
    public Node testPnlPrefab = null!;
    public Node? testPnl;

    /// <summary>Where a new panel goes; without one, to the top of the scene.</summary>
    public Node? root;

    private bool isReady;

    protected override void OnStart() => Mgr.inst.Init(() =>
    {
        // Registering one view can light another, so all are cleared first.
        allPoints.ForEach(point => point.SetRed(eRedPointType.None));
        allPoints.ForEach(point => point.Regist());
        isReady = true;
    });

    protected override void OnUpdate()
    {
        if (!isReady)
        {
            return;
        }

        if (testPnl is not null && Input.WasPressed(Key.Q))
        {
            root = testPnl.Parent;
            testPnl.Destroy();
            testPnl = null;
        }
        else if (testPnl is null && Input.WasPressed(Key.N))
        {
            // A path has one view, so a second panel would leave the first one's badges dead.
            testPnl = testPnlPrefab.Clone(root);
            testPnl.IterateObject(node => node.TryGet<RedPointTestCom>()?.Regist());
        }
    }
}
