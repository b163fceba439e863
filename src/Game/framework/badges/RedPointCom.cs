namespace Pithead.Framework;

/// <summary>Shows the badge of one node of the tree: a red dot, or a "new" marker.</summary>
public class RedPointCom : Component, IRedPointNodeReciever
{
    public string path = "";
    public string parent = "";
    public Node? redPointGo;
    public Node? newPointGo;
    public eRedPointType currentType;

    public void Regist()
    {
        RedPointHandler.Regist(path, this);
        parent = RedPointHandler.GetParentPath(this);
    }

    public virtual void SetRed(eRedPointType redType)
    {
        currentType = redType;
        redPointGo?.SetActive(redType == eRedPointType.Red);
        newPointGo?.SetActive(redType == eRedPointType.New);
    }

    protected override void OnCreated() => SetRed(eRedPointType.None);

    protected override void OnDestroyed() => RedPointHandler.UnRegister(path);
}
