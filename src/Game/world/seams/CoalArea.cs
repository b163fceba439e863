using System.Runtime.CompilerServices;

namespace Pithead.World;

/// <summary>The pit: a stack of seams, with the drills that cut them and the trucks that fetch the coal.</summary>
public class CoalArea : FactoryBuilding
{
    /// <summary>A seam's width of untouched strips, so that a narrow view that shows only one side of the pit still has some in it.</summary>
    private const int MineCandidates = 15;
    private const float MineNearest = 0.2f;
    private const float MineFarthest = 0.9f;
    private const float MineRepeatShift = 0.3f;

    /// <summary>The seams are laid out on one grid, so strips one above the other share their x.</summary>
    private const float SameColumn = 1;
    private const float MineLift = 5;

    /// <summary>How many shares along the strips are drawn when the player's view can choose among them.</summary>
    private const int SightDraws = 8;

    /// <summary>
    /// How many shares along the strips the evenly spread spots stand at, close enough that no room a mine fits in lies between
    /// them. They reach on to the strips' far ends, which a narrow view leaves out of the window when it has no room for a mine.
    /// </summary>
    private const int EvenSteps = 17;

    /// <summary>The top seam first.</summary>
    public CoalSeamCom[] m_CoalSeams = [];

    private readonly CoalCom[] mineCandidates = new CoalCom[MineCandidates];
    private readonly Vector3[] evenSpots = new Vector3[MineCandidates * EvenSteps];

    public DrillCom m_DrillCom = null!;
    public TruckCom m_TruckCom = null!;
    public CoalAreaModle m_Model = null!;

    /// <summary>How far along its strip the last bonus mine stood.</summary>
    public float OtherMineProgress;

    /// <summary>Keeps every seam shown, for worlds whose seams don't cover each other.</summary>
    public bool IsShowBehindCoal;

    /// <summary>Unused: the model keeps the layer.</summary>
    public int m_CoalAreaNumber, m_CurrentLayer;

    /// <summary>The coal area made last.</summary>
    public static CoalArea Inst => Runtime.State<State>().Inst;

    public void Init(List<CoalSeamModel> _coalSeams, CoalAreaModle _coalAreaModle)
    {
        m_Model = _coalAreaModle;
        Bind(m_Model);
        Init(1, _coalSeams.Count);
        m_CoalSeams = GetCoalSeamComs(m_AllNodes);
        for (int i = 0; i < m_CoalSeams.Length; i++)
        {
            m_CoalSeams[i].Init(_coalSeams[i], i == m_CoalSeams.Length - 1);
        }

        m_DrillCom.Init(m_Model.m_DrillModle, this);
        m_TruckCom.Init(m_Model.m_TruckModel, this);
        this.Listen(Events.OnCoalAreaRankAdd, OnRankAdd);
        this.Listen(Events.OnNewCoalStartMining, OnNewCoalStartMining);
        ResetCoalSeams(m_Model.CurrentLayer);
    }

    /// <summary>The strip that the drill was working, or else the next free one. Strips are numbered through all seams, top down.</summary>
    public virtual CoalCom? GetDrillCoal(Drill _drill)
    {
        int first = 0;
        bool resumes = _drill.m_CurrentIndex != -1;
        foreach (CoalSeamCom seam in m_CoalSeams)
        {
            int index = resumes ? _drill.m_CurrentIndex - first : TakeFreeStrip(seam, first);
            if (index >= 0 && index < seam.m_CoalComs.Count)
            {
                if (!resumes)
                {
                    _drill.m_CurrentIndex = first + index;
                    EvtDispatcher.Trigger(Events.OnCarCurrentIndexChange, _drill.m_Index, _drill.m_CurrentIndex);
                }

                return seam.GetDrillCoal(index);
            }

            first += seam.m_CoalComs.Count;
        }

        return null;
    }

    public Drill? GetDrill() => m_DrillCom.GetDrill();

    /// <summary>A spot on an untouched strip for a bonus mine; zero when there is none.</summary>
    /// <param name="sight">How well the player would see a mine at a spot: of the spots drawn, one of the best is taken. Below zero
    /// the mine would show badly, and the rest of the strips are searched for better.</param>
    // Runs once in half a minute at most: compiled plainly, so that its first run doesn't hold up a frame.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    public virtual Vector3 GetOtherMineCreatPosition(Func<Vector3, int>? sight = null)
    {
        int found = 0;
        for (int i = 0; i < m_CoalSeams.Length && found < MineCandidates; i++)
        {
            foreach (CoalCom strip in m_CoalSeams[i].GetFillCoals())
            {
                if (found == MineCandidates)
                {
                    break;
                }

                if (!IsInADrillsWay(strip) && !IsUnderCoal(i, strip))
                {
                    mineCandidates[found++] = strip;
                }
            }
        }

        if (found == 0)
        {
            return Vector3.Zero;
        }

        ReadOnlySpan<CoalCom> candidates = mineCandidates.AsSpan(0, found);

        // Each draw puts every candidate strip's spot at the same share of its length; more draws give the view more to choose from.
        int draws = sight is null ? 1 : SightDraws;
        Span<float> alongs = stackalloc float[draws];
        Span<Vector3> spots = stackalloc Vector3[draws * candidates.Length];
        for (int draw = 0; draw < draws; draw++)
        {
            float along = Rng.Range(MineNearest, MineFarthest);
            if (along == OtherMineProgress)
            {
                along += along > 0.5f ? -MineRepeatShift : MineRepeatShift;
            }

            alongs[draw] = along;
            for (int i = 0; i < candidates.Length; i++)
            {
                spots[draw * candidates.Length + i] = candidates[i].GetCoalProgressPosition(along) + Vector3.UnitY * MineLift;
            }
        }

        int chosen = PickInSight(spots, sight);
        if (sight is not null && sight(spots[chosen]) is var seen && seen < 0)
        {
            // Where the view leaves a mine little room, the draws may all put it cut or crowded: the spots spread evenly over the
            // strips find the room there is, or else a place out of the window.
            ReadOnlySpan<Vector3> even = EvenSpots(candidates);
            if (BestSight(even, sight) > seen)
            {
                int picked = PickInSight(even, sight);
                OtherMineProgress = EvenAlong(picked / candidates.Length);
                return even[picked];
            }
        }

        OtherMineProgress = alongs[chosen / candidates.Length];
        return spots[chosen];
    }

    /// <summary>The best that the player would see of a mine at any of the spots.</summary>
    // Compiled plainly, as the placing that calls it is.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    private static int BestSight(ReadOnlySpan<Vector3> spots, Func<Vector3, int> sight)
    {
        int best = int.MinValue;
        foreach (Vector3 spot in spots)
        {
            best = Math.Max(best, sight(spot));
        }

        return best;
    }

    /// <summary>Spots at even shares along each of the strips, from the nearest that a mine may stand at to the far end.</summary>
    // Compiled plainly, as the placing that calls it is.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    private ReadOnlySpan<Vector3> EvenSpots(ReadOnlySpan<CoalCom> candidates)
    {
        for (int step = 0; step < EvenSteps; step++)
        {
            for (int i = 0; i < candidates.Length; i++)
            {
                evenSpots[step * candidates.Length + i] = candidates[i].GetCoalProgressPosition(EvenAlong(step)) + Vector3.UnitY * MineLift;
            }
        }

        return evenSpots.AsSpan(0, EvenSteps * candidates.Length);
    }

    private static float EvenAlong(int step) => MineNearest + (1 - MineNearest) * step / (EvenSteps - 1);

    /// <summary>
    /// Whether a drill works, or is bound for, the strip or the one above it in the seam overhead: the seams lie one under the other,
    /// so a mine there would be ploughed away as soon as it shows.
    /// </summary>
    private bool IsInADrillsWay(CoalCom strip)
    {
        float x = strip.GetCoalProgressPosition(0).X;
        foreach (Drill drill in m_DrillCom.Drills)
        {
            if (drill.m_CurrentIndex != -1 && drill.m_CoalCom is { } worked && MathF.Abs(worked.GetCoalProgressPosition(0).X - x) < SameColumn)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a strip of a seam above, in the same column, still stands over the strip: the seams lie one under the other, so a mine
    /// there would be buried in coal, with only its label showing.
    /// </summary>
    private bool IsUnderCoal(int seam, CoalCom strip)
    {
        float x = strip.GetCoalProgressPosition(0).X;
        for (int above = 0; above < seam; above++)
        {
            foreach (CoalCom over in m_CoalSeams[above].m_CoalComs)
            {
                if (!over.isFinish && MathF.Abs(over.GetCoalProgressPosition(0).X - x) < SameColumn)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>One of the spots at random, among those that the player would see best.</summary>
    public static int PickInSight(ReadOnlySpan<Vector3> spots, Func<Vector3, int>? sight)
    {
        if (sight is null)
        {
            return Rng.Range(0, spots.Length);
        }

        Span<int> best = stackalloc int[spots.Length];
        int count = 0;
        int bestSeen = int.MinValue;
        for (int i = 0; i < spots.Length; i++)
        {
            int seen = sight(spots[i]);
            if (seen > bestSeen)
            {
                (bestSeen, count) = (seen, 0);
            }

            if (seen == bestSeen)
            {
                best[count++] = i;
            }
        }

        return count == 1 ? best[0] : best[Rng.Range(0, count)];
    }

    /// <summary>Shows the seam under this one (counted from 0), which is the floor, and hides those that it covers.</summary>
    public void ResetCoalSeams(int layer)
    {
        if (IsShowBehindCoal)
        {
            return;
        }

        int floor = Math.Max(0, layer) + 1;
        for (int i = floor; i < m_CoalSeams.Length; i++)
        {
            m_CoalSeams[i].Node.SetActive(i == floor);
        }
    }

    public static CoalSeamCom[] GetCoalSeamComs(Node[] nodes) => Array.ConvertAll(nodes, node => node.Get<CoalSeamCom>());

    protected override void OnCreated()
    {
        base.OnCreated();
        Runtime.State<State>().Inst = this;
        m_DrillCom = Node.Get<DrillCom>("Drills");
        m_TruckCom = Node.Get<TruckCom>("Trucks");
    }

    /// <summary>The bottom seam's cycle of strips can catch up with a slow drill: pass over that one's strip.</summary>
    private int TakeFreeStrip(CoalSeamCom seam, int first)
    {
        for (int tries = 0; tries < seam.m_CoalComs.Count; tries++)
        {
            int index = seam.GetNewCoalIndex();
            if (index == -1 || !m_DrillCom.IsStripTaken(first + index))
            {
                return index;
            }
        }

        return -1;
    }

    private void OnRankAdd(object[] args)
    {
        m_DrillCom.OnRankAdd();
        m_TruckCom.OnRankAdd();
    }

    private void OnNewCoalStartMining(object[] args)
    {
        int layer = (int)args[1];
        if (layer != m_Model.CurrentLayer)
        {
            m_Model.CurrentLayer = layer;
            ResetCoalSeams(layer);
        }
    }

    private sealed class State
    {
        public CoalArea Inst = null!;
    }
}
