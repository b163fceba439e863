namespace Pithead.World;

/// <summary>A pile of treasure that pops up on the coal, pays for a watched advert, and then rests until it is shown again.</summary>
public abstract class BonusMine : Click, ITriggerListener
{
    /// <summary>The name of the colliders that flatten a mine by running into it.</summary>
    public const string Plough = "RayCastBox";

    private const float ShownSeconds = 60;
    private const float PopSeconds = 0.5f;
    private const float GoneSeconds = 0.51f;
    private const float RestSeconds = 30;

    /// <summary>Without adverts the reward is free, so it comes far less often.</summary>
    private const float NoAdRestSeconds = 1800;

    private const float LabelHeight = 100;
    private const float LetterWidth = 25;

    /// <summary>The gold reward, in dearest upgrades.</summary>
    public float T = 5;

    public string NumStr = "";
    public Routine? m_ShowIE;
    public Node Rocks = null!;
    public UiText NumTxt = null!;
    public UiRect BackGround = null!;

    private bool isAwake;
    private bool hasPaid;

    /// <summary>The advert's placement, which is also its name in analytics.</summary>
    protected abstract string Placement { get; }

    /// <summary>The label's width without its text.</summary>
    protected abstract float LabelMargin { get; }

    protected abstract Events RestOver { get; }

    public void Show(Vector3 position)
    {
        Node.SetActive(true);
        (isAwake, hasPaid) = (true, false);
        Rocks.LocalScale = Vector3.Zero;
        Rocks.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        Init(position);
        m_ShowIE?.Stop();
        m_ShowIE = RunAfter(ShownSeconds, Sleep);
    }

    public void Init(Vector3 position)
    {
        Node.Position = position;
        NumTxt.Text = NumStr = DrawReward();
        BackGround.Size = new Vector2(NumStr.Length * LetterWidth + LabelMargin, LabelHeight);
    }

    /// <summary>
    /// The corners of all that is seen of the mine, as offsets from where it stands: its tap boxes, and its label with room for a
    /// longer reward.
    /// </summary>
    public IEnumerable<Vector3> Outline()
    {
        Vector3 at = Node.Position;
        foreach (Bounds box in Node.FindAll<Collider>().Select(collider => collider.Bounds))
        {
            for (int corner = 0; corner < 8; corner++)
            {
                yield return new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - at;
            }
        }

        Box2 label = BackGround.Bounds.Grown(new Vector2(LetterWidth, 0f));
        foreach (Vector2 corner in (Vector2[])[label.Min, label.Max, new(label.Min.X, label.Max.Y), new(label.Max.X, label.Min.Y)])
        {
            yield return BackGround.Node.ToWorld(new Vector3(corner, 0f)) - at;
        }
    }

    public override void ColliderCB()
    {
        if (isAwake)
        {
            Offer();
        }
    }

    public abstract void GetReward();

    public void Sleep()
    {
        if (!isAwake)
        {
            return;
        }

        isAwake = false;
        m_ShowIE?.Stop();
        Rocks.KillTweens();
        Rocks.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        Later(GoneSeconds, () => Node.SetActive(false));
        Later(DataStatic.IsAddcoolingTime ? NoAdRestSeconds : RestSeconds, () => EvtDispatcher.Trigger(RestOver));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == Plough)
        {
            Sleep();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Rocks = Node.Child("Rocks");
        NumTxt = Node.Get<UiText>("BackGround/Num");
        BackGround = Node.Get<UiRect>("BackGround");
    }

    /// <summary>Settles the reward of this appearance and returns it as text.</summary>
    protected abstract string DrawReward();

    protected virtual void Offer()
    {
        Report("buffDisplayed");
        Report("adClick");
        BackGround.Node.Get<ADButton>().ShowRewardAD(Placement, OnAdvertOver);
    }

    private void OnAdvertOver(bool watched)
    {
        if (watched && !hasPaid)
        {
            hasPaid = true;
            Later(GoneSeconds, GetReward);
        }

        Report(watched ? "adReward" : "adCheak");
        Sleep();
    }

    private void Report(string name) => Mgr.analyMgr.Event(name, DataStatic.GetCurrentWorldID().ToText(), Placement);

    /// <summary>Runs while the mine is hidden too, but never reaches into the next world's scene.</summary>
    private void Later(float seconds, Action action) => ToolManager.Instance.DoAction(seconds, () =>
    {
        if (!IsDestroyed)
        {
            action();
        }
    });
}
