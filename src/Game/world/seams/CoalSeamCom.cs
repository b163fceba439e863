/*
 * Keeps a row of coal strips in step with the model. InitCoals rebuilds the scene from the stored
 * state; after that, progress events for this layer go to SetCoalProgress, which removes what was
 * cut, puts pieces on the neighbours' walls and sets the next chunk. Drills get strips through
 * GetNewCoalIndex and GetDrillCoal. In the bottom seam a finished group leads to ResetCoal, whose
 * coroutine regrows the strip. The model's side coal records and m_SideCoalNodes must change
 * together.
 */
namespace Pithead.World;

/// <summary>One seam: a row of strips that follows the saved mining state. The bottom seam grows back, so it never runs out.</summary>
public class CoalSeamCom : Component
{
    /// <summary>How far in front of its strip a start coal's pivot stands.</summary>
    public const float StartCoalLead = 20;

    /// <summary>
    /// These index m_BaseCoals, so they depend on the order of the children under Coals/BaseCoals.
    /// </summary>
    protected const int StartCoalHolder = 0;
    protected const int ChunkHolder = 1;
    protected const int SideCoalHolder = 2;

    private const float RegrowDelay = 10;
    private const float RegrowStepSeconds = 0.2f;
    private const float BuriedMargin = 0.5f;
    private const float ShatterSeconds = 1;
    private const float ShatterLifetime = 4.5f;

    // A strip must be this many steps ahead before it leaves pieces on its neighbour's wall.
    private const float SideCoalLead = 1.5f;
    private const float SideCoalTolerance = 0.01f;

    public readonly List<CoalCom> m_CoalComs = [];

    /// <summary>The holders of the templates: start coals, chunks, side coals.</summary>
    public readonly List<Node> m_BaseCoals = [];

    /// <summary>The pieces on the walls, keyed by the very arrays ([strip id, progress]) that the saved record holds.</summary>
    public readonly Dictionary<float[], Node> m_SideCoalNodes = [];

    public CoalSeamModel m_Model = null!;
    public Node m_TraBaseCoals = null!;
    public bool IsLast;

    public Node m_Transform => Node;

    protected bool IsHandedOut => m_Model.GetUsedCoalNumber() >= m_CoalComs.Count;

    public void Init(CoalSeamModel _model, bool _isLast)
    {
        m_Model = _model;
        IsLast = _isLast;
        InitCoals();
        InitEvts();
    }

    public virtual void InitCoals()
    {
        // The order matters: all strips get a start coal, which SetCoalProgress then clears from
        // those already begun, and the wall pieces come last because they are checked against the
        // restored progress.
        foreach (CoalCom strip in m_CoalComs)
        {
            strip.layerId = m_Model.GetLayer();
            PlaceStartCoal(strip);
        }

        FinishCoals(m_Model.GetFinishedCoals());
        ProgressCoals(m_Model.GetProgressingCoals());
        SideCoalNodes(m_Model.GetSideCoalNodes());
    }

    public void InitEvts()
    {
        this.Listen(Events.OnCoalProgressChange, m_Model.GetLayer(), OnCoalProgressChange);
        if (IsLast)
        {
            this.Listen(Events.OnFinishAGroupMining, OnFinishAGroupMining);
        }
    }

    /// <summary>Takes the next strip; -1 when the seam has none left.</summary>
    public virtual int GetNewCoalIndex()
    {
        int used = m_Model.GetUsedCoalNumber();
        if (!IsLast && IsHandedOut)
        {
            return -1;
        }

        m_Model.AddUsedCoalNumber();
        // The count keeps growing in the bottom seam and wraps: with 10 strips, a count of 12
        // gives strip 2.
        return used % m_CoalComs.Count;
    }

    public CoalCom? GetDrillCoal(int _index) => m_CoalComs[_index].progress == 1 ? null : m_CoalComs[_index];

    /// <summary>The strips that stand untouched at their full length.</summary>
    public Queue<CoalCom> GetFillCoals() => new(m_CoalComs.Where(strip => strip.progress == 0 && !strip.IsResetIng()));

    public bool IsAllFinish() => m_CoalComs.TrueForAll(strip => strip.isFinish);

    public bool IsNew() => m_CoalComs.TrueForAll(strip => strip.progress == 0);

    public virtual void SetCoalProgress(int id, float progress, bool isInit)
    {
        if (FindStrip(id) is not { } strip)
        {
            return;
        }

        if (strip.m_FristCoal is { } startCoal)
        {
            if (!isInit)
            {
                CreatStartCoals(startCoal.Position);
            }

            startCoal.Destroy();
            strip.m_FristCoal = null;
        }

        if (!isInit)
        {
            // Must run before SetFinish or SetProgress, since it reads the strip's old progress.
            // Going from 0.3 to 0.4, it drops the piece recorded at 0.3, the slice just cut.
            RemoveCurrentSideCoal(id, m_Model.GetSideCoalNodes());
            CreatSideCoalNode(id, progress);
        }

        if (progress == 1)
        {
            strip.SetFinish();
            return;
        }

        strip.SetProgress(progress, false);
        // The next chunk stands one step in front of the strip's new foremost step, in the room of
        // the last slice cut.
        strip.SetCurrentCoal(CreatBaseCoal(GetCoalProgressPosition(strip, progress, false) - Vector3.UnitZ * strip.m_UnitSize.Z));
    }

    public virtual void ResetCoal(CoalCom _coal)
    {
        m_Model.ResetFinishedCoal(_coal.id);
        // Leaves the shortened scale as it is, so IsResetIng stays true and GetFillCoals passes
        // the strip over until the callback sets its length.
        _coal.ResetProgress();

        // A quick drill may have begun on the strip before it is whole again.
        Run(IResetCoal(_coal, RegrowDelay, () => _coal.SetProgress(_coal.progress, false)));
    }

    public virtual Vector3 GetCoalProgressPosition(CoalCom _coalCom, float _progress, bool _isInst) =>
        _coalCom.GetCoalProgressPosition(_progress);

    protected override void OnCreated()
    {
        m_TraBaseCoals = Node.Child("Coals/BaseCoals");
        m_BaseCoals.AddRange(m_TraBaseCoals.Children);
        ToolManager.Instance.AddChildrenToList(m_CoalComs, Node.Child("Coals/Coals"));
    }

    protected CoalCom? FindStrip(int id) => id >= 0 && id < m_CoalComs.Count ? m_CoalComs[id] : null;

    protected void FinishCoals(List<int> ids) => ids.ForEach(id => SetCoalProgress(id, 1, true));

    protected void ProgressCoals(List<CoalModel> coals) => coals.ForEach(coal => SetCoalProgress(coal.GetId(), coal.GetProgress(), true));

    protected virtual void OnFinishAGroupMining(object[] obj)
    {
        // The layer comes third in this event, so Listen's filter on the first argument doesn't
        // fit.
        if ((int)obj[2] == m_Model.GetLayer() && FindStrip((int)obj[1]) is { } strip)
        {
            ResetCoal(strip);
        }
    }

    /// <summary>Buries a new strip slice by slice, and after a while raises it from the back to the front.</summary>
    protected virtual IEnumerator<Wait> IResetCoal(CoalCom _coal, float _time, Action _action)
    {
        // Index 0 is the start coal and index n + 1 the slice of step n, so counting down raises
        // the back first. With 10 steps there are 11 pieces, which take 11 x 0.2 = 2.2 seconds
        // after the 10 second wait.
        List<Node> pieces = [PlaceStartCoal(_coal)];
        for (int step = 0; step < (int)_coal.maxLength; step++)
        {
            pieces.Add(AddSideCoal(_coal, _coal.m_UnitProgress * step));
        }

        float depth = _coal.m_UnitSize.Y + BuriedMargin;
        pieces.ForEach(piece => piece.Position -= Vector3.UnitY * depth);
        yield return Wait.Seconds(_time);

        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            // A drill that is already cutting the strip may have destroyed some pieces during the
            // waits; their turn still takes its time.
            if (!pieces[i].IsDestroyed)
            {
                pieces[i].TweenY(pieces[i].Position.Y + depth, RegrowStepSeconds).Eased(Ease.Linear);
            }

            yield return Wait.Seconds(RegrowStepSeconds);
        }

        _action();
    }

    protected virtual Node CreatBaseCoal(Vector3 _position) => Place(AnyTemplate(ChunkHolder), _position);

    protected virtual Node CreatSideCoal(Vector3 _position) => Place(AnyTemplate(SideCoalHolder), _position);

    protected virtual Node CreatStartCoal(Vector3 _position) =>
        Place(m_BaseCoals[StartCoalHolder].Child(0), _position - Vector3.UnitZ * StartCoalLead);

    protected virtual void CreatStartCoals(Vector3 _position)
    {
        // Takes the start coal's own position, which already includes StartCoalLead, so the lead
        // isn't subtracted again as in CreatStartCoal.
        Node rubble = Place(m_BaseCoals[StartCoalHolder].Child(1), _position);
        ToolManager.Instance.SetAllChildActiveState(true, rubble, 0);
        foreach (FragmentControl group in rubble.FindAll<FragmentControl>())
        {
            group.Node.SetActive(true);
            group.StartDemolish2(0, ShatterSeconds);
        }

        ToolManager.Instance.DestroyObj(ShatterLifetime, rubble);
    }

    protected Node Place(Node template, Vector3 position)
    {
        Node piece = template.Clone(m_TraBaseCoals);
        piece.Position = position;
        piece.SetActive(true);
        return piece;
    }

    private Node AnyTemplate(int holder) => m_BaseCoals[holder].Child(Rng.Range(0, m_BaseCoals[holder].ChildCount));

    private Node PlaceStartCoal(CoalCom strip)
    {
        // The start coal doubles as the strip's first chunk: the same node is kept as m_FristCoal,
        // for SetCoalProgress to remove, and as the current coal that a drill pushes.
        strip.m_FristCoal = CreatStartCoal(GetCoalProgressPosition(strip, 0, false));
        strip.SetCurrentCoal(strip.m_FristCoal);
        return strip.m_FristCoal;
    }

    private void OnCoalProgressChange(object[] args) => SetCoalProgress((int)args[1], (float)args[2], false);

    /// <summary>Puts back the saved pieces, and forgets those that their strip has passed.</summary>
    private void SideCoalNodes(List<float[]> records)
    {
        foreach (float[] record in records.ToArray())
        {
            if (FindStrip((int)record[0]) is { } strip && strip.progress != 1 && strip.progress <= record[1])
            {
                m_SideCoalNodes[record] = CreatSideCoal(GetCoalProgressPosition(strip, record[1], false));
            }
            else
            {
                RemoveSideCoalNode((int)record[0], record[1]);
            }
        }
    }

    private void CreatSideCoalNode(int id, float progress)
    {
        foreach (int side in (ReadOnlySpan<int>)[id - 1, id + 1])
        {
            // Example with 10 steps: at progress 0.4 a neighbour at 0.2 is 2 steps behind and gets
            // a piece at 0.3, while one at 0.3 is only 1 behind and gets none. Regrown strips are
            // left out, as IResetCoal gave them a piece for each step.
            if (FindStrip(side) is { isReseted: false } wall && (progress - wall.progress) / wall.m_UnitProgress > SideCoalLead)
            {
                AddSideCoal(wall, progress - wall.m_UnitProgress);
            }
        }
    }

    private Node AddSideCoal(CoalCom strip, float progress)
    {
        // An array is looked up by reference, so the one instance has to go to both the model and
        // the dictionary; a copy with equal numbers wouldn't find the piece.
        float[] record = [strip.id, progress];
        m_Model.AddNodeToSideCoalNodes(record);
        return m_SideCoalNodes[record] = CreatSideCoal(GetCoalProgressPosition(strip, progress, false));
    }

    private void RemoveCurrentSideCoal(int id, List<float[]> records)
    {
        // The tolerance takes up rounding in summed progress; it has to stay below one step, or
        // the piece of the next slice would go too.
        float reached = m_CoalComs[id].progress + SideCoalTolerance;
        foreach (float[] record in records.FindAll(record => record[0] == id && record[1] < reached))
        {
            RemoveSideCoalNode(id, record[1]);
        }
    }

    private void RemoveSideCoalNode(int id, float progress)
    {
        // The new array only carries the values to search for; the model gives back the stored
        // one, which is the dictionary's key. A record without a piece, as on load, is just
        // forgotten.
        if (m_Model.RemoveNodeFromSideCoalNodes(out float[]? found, [id, progress]) && m_SideCoalNodes.Remove(found!, out Node? piece))
        {
            piece.Destroy();
        }
    }
}
