namespace Pithead.Framework;

/// <summary>A component of which a run has one, on a node that is named after it and outlives scene changes.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    public static T inst => Runtime.State<SingleInstance<T>>().GetOrCreate(Create, static created => created.OnInit());

    public virtual void OnInit()
    {
    }

    private static T Create()
    {
        Node node = Stage.Find(typeof(T).Name) ?? Stage.Add(typeof(T).Name);
        Stage.Keep(node);
        return node.GetOrAdd<T>();
    }
}
