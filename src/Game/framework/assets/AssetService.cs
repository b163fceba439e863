namespace Zorvane;

/// <summary>The base of the services that load resources: they are ready when the asset service is, and boot waits for them.</summary>
public abstract class AssetService(IAssetManager assets) : IMgr
{
    protected IAssetManager assetMgr { get; } = assets;

    public virtual void Init()
    {
    }

    public virtual bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public virtual void Dispose()
    {
    }
}
