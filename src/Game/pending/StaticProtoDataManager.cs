/*
 * A manager behind IProtoManager that loads nothing and reports itself initialised from the start.
 */
namespace Zorvane;

public interface IProtoManager : IMgr;

public sealed class StaticProtoDataManager : IProtoManager
{
    public void Init() { }
    public bool IsInited() => true;
    public bool CanSkip() => true;
    public void Dispose() { }
}
