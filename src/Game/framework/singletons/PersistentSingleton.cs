namespace Pithead.Framework;

/// <summary>A component of which each scene has one, found or made on demand. Despite the name, it goes with its scene.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, new()
{
    public static T Instance => Slot.Alive ?? (Slot.m_inst = Stage.FindAll<T>().FirstOrDefault() ?? Stage.Add(typeof(T).Name).Add<T>());

    private static SingleInstance<T> Slot => Runtime.State<SingleInstance<T>>();

    protected override void OnCreated()
    {
        if (Slot.Alive is null)
        {
            Slot.m_inst = (T)this;
            Enabled = true;
        }
        else if (Slot.Alive != this)
        {
            Node.Destroy();
        }
    }
}
