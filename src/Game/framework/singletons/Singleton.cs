namespace Pithead.Framework;

/// <summary>A plain object of which a run has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T inst => Runtime.State<SingleInstance<T>>().GetOrCreate(static () => new T(), static created => created.OnInit());

    public virtual void OnInit()
    {
    }
}
