namespace Pithead.World;

/// <summary>One seam of the mountain: a row of upright strips that runs out, and grows back only as a whole.</summary>
public class MountainCom : CoalSeamCom
{
    /// <summary>How far under its strip a chunk's middle comes to rest.</summary>
    public const float ChunkSeat = 2.76f;

    private const float GrowSeconds = 0.5f;
    private const float GrowOverlap = 0.1f;

    public override void InitCoals()
    {
        foreach (CoalCom strip in m_CoalComs)
        {
            strip.layerId = m_Model.GetLayer();
            PlaceChunk(strip, isInit: true);
        }

        FinishCoals(m_Model.GetFinishedCoals());
        ProgressCoals(m_Model.GetProgressingCoals());
    }

    public override int GetNewCoalIndex() => IsHandedOut ? -1 : base.GetNewCoalIndex();

    public override void SetCoalProgress(int id, float progress, bool isInit)
    {
        if (FindStrip(id) is not { } strip)
        {
            return;
        }

        if (isInit)
        {
            strip.GetCurrentCoal().Node.Destroy();
        }

        strip.SetProgress(progress, isInit);
        if (progress != 1)
        {
            PlaceChunk(strip, isInit);
        }
        else if (!isInit)
        {
            CoalNode stump = CreatChunk(strip, isInit: false).Get<CoalNode>();
            stump.m_CoalCom = strip;
            stump.DestroyFast();
        }
    }

    /// <summary>Regrows the whole seam, whichever strip is named.</summary>
    public override void ResetCoal(CoalCom _coal)
    {
        m_Model.ResetAllFinishedCoal();
        foreach (CoalCom strip in m_CoalComs)
        {
            strip.ResetProgress();
            PlaceChunk(strip, isInit: true).SetActive(false);
        }

        Run(IResetCoal(_coal, 0, () => { }));
    }

    /// <summary>Where a chunk is made: at rest under its strip, or else up inside it, to drop from there.</summary>
    public override Vector3 GetCoalProgressPosition(CoalCom _coalCom, float _progress, bool _isInst) =>
        _coalCom.Node.Position + Vector3.UnitY * (_isInst ? -_coalCom.m_UnitSize.Y / 2 : _coalCom.m_UnitSize.Z - ChunkSeat);

    public Node CreatBaseCoal(int _coalType, Vector3 _position) => Place(m_BaseCoals[ChunkHolder].Child(_coalType), _position);

    protected override void OnFinishAGroupMining(object[] obj)
    {
    }

    /// <summary>The strips spring up one after another, from the back to the front.</summary>
    protected override IEnumerator<Wait> IResetCoal(CoalCom _coal, float _time, Action _action)
    {
        for (int i = m_CoalComs.Count - 1; i >= 0; i--)
        {
            // A quick drill may have begun on the strip by now.
            CoalCom strip = m_CoalComs[i];
            if (!strip.isFinish)
            {
                strip.GetCurrentCoal().Node.SetActive(true);
                strip.Node.TweenScale(new Vector3(1, strip.maxLength * (1 - strip.progress), 1), GrowSeconds).Eased(Ease.OutBack);
            }

            yield return Wait.Seconds(GrowSeconds - GrowOverlap);
        }

        _action();
    }

    private Node CreatChunk(CoalCom strip, bool isInit) =>
        CreatBaseCoal(((MountainCoalCom)strip).CoalType, GetCoalProgressPosition(strip, strip.progress, isInit));

    private Node PlaceChunk(CoalCom strip, bool isInit)
    {
        Node chunk = CreatChunk(strip, isInit);
        strip.SetCurrentCoal(chunk);
        strip.GetCurrentCoal().IsInit = isInit;
        return chunk;
    }
}
