namespace Zorvane;

/// <summary>One advert slot. It hears the results of all slots, and picks out its own by id.</summary>
public class ADUnit
{
    public ADUnit(string unitId, BaseADHandler handler)
    {
        this.unitId = unitId;
        this.handler = handler;
        handler.AddShownCb(OnShow);
        handler.AddLoadedCb(OnLoaded);
    }

    public string unitId { get; }

    protected BaseADHandler handler { get; }

    public virtual void Dispose()
    {
        handler.RemoveShownCb(OnShow);
        handler.RemoveLoadedCb(OnLoaded);
    }

    public virtual void OnShow(string id, bool flag) { }

    public virtual void OnLoaded(string id, bool flag) { }

    public virtual bool IsReady() => throw new NotSupportedException("Not Impl!");

    public virtual void Preload() { }
}
