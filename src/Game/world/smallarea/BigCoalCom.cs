namespace Pithead.World;

/// <summary>One block of the small area. Its scale along z is the number of mining units that it has left.</summary>
public class BigCoalCom : Component
{
    private const float RiseFrom = -6;
    private const float RubbleShrinkSeconds = 1;
    private const float RubbleSeconds = 4.5f;

    public int id;

    /// <summary>The share that is mined, from 0 to 1.</summary>
    public float progress;

    public CoalModel m_Model = null!;
    public Vector3 m_UnitSize;
    public Vector3 m_LocalScale;
    public float m_UnitProgress;
    public float maxLength;

    /// <summary>The rough face that the drill pushes along.</summary>
    public Node changtan = null!;

    /// <summary>The loose coal in front of an untouched block: child 0 whole, child 1 the template of its rubble.</summary>
    public Node FirstCoal = null!;

    public Node Parent = null!;

    private float UnitsLeft => maxLength * (1 - progress);

    public void Init(CoalModel _Model)
    {
        m_Model = _Model;
        id = m_Model.GetId();
        SetProgress();
        InitData();
        this.Listen(Events.OnBigCoalProgressChange, OnBigCoalProgressChange);
    }

    public virtual void InitData()
    {
        PlaceFace();
        FirstCoal.SetActive(progress == 0);
    }

    /// <summary>Records one more mining unit.</summary>
    public virtual void SaveNewProgress() => Store(progress + m_UnitProgress);

    public virtual void SaveNewProgress(float _progress) => Store(_progress);

    public virtual void SetProgress()
    {
        progress = m_Model.GetProgress();
        Node.LocalScale = m_LocalScale with { Z = UnitsLeft };
    }

    public void OnBigCoalProgressChange(object[] obj)
    {
        if ((int)obj[0] == id)
        {
            SetProgress();
        }
    }

    public void DestroyStartCoals()
    {
        FirstCoal.Child(0).SetActive(false);
        Node rubble = FirstCoal.Child(1).Clone(FirstCoal);
        rubble.SetActive(true);
        foreach (FragmentControl group in rubble.FindAll<FragmentControl>().ToList())
        {
            group.Node.SetActive(true);
            group.StartDemolish2(0, RubbleShrinkSeconds);
        }

        rubble.Destroy(RubbleSeconds);
    }

    /// <summary>Makes the block whole again, and hides it until it is raised.</summary>
    public virtual void ResetData()
    {
        Store(0);
        PlaceFace();
        FirstCoal.SetActive(true);
        FirstCoal.Child(0).SetActive(true);
        Parent.SetActive(false);
    }

    public virtual void ResetShow(float _time)
    {
        Parent.LocalPosition = new Vector3(0, RiseFrom, 0);
        Parent.SetActive(true);
        Parent.TweenLocalY(0, _time).Eased(Ease.OutBack);
    }

    public virtual bool IsFull() => true;

    protected override void OnCreated()
    {
        Measure();
        maxLength = m_LocalScale.Z;
        m_UnitProgress = 1 / maxLength;
        Parent = Node.Parent!;
        changtan = Parent.Child("changtan");
        FirstCoal = Parent.Child("FirstCoal");
    }

    protected void Measure()
    {
        m_LocalScale = Node.LocalScale;
        m_UnitSize = Node.Get<MeshView>().Mesh!.Bounds.Size;
    }

    private void Store(float share)
    {
        m_Model.SetProgress(Maths.Clamp01(share));
        EvtDispatcher.Trigger(Events.OnBigCoalProgressChange, id);
    }

    private void PlaceFace() => changtan.LocalPosition = changtan.LocalPosition with { Z = -m_UnitSize.Z * (UnitsLeft + 0.5f) };
}
