namespace Pithead.Framework;

/// <summary>The base of every object of the world that the player can tap.</summary>
public class Click : Component
{
    /// <summary>Of several objects under one tap, the one with the highest value gets it.</summary>
    public int Layer;

    public virtual void ChackCollider()
    {
        if (Node.TryGet<Collider>() is null)
        {
            Log.Info(Node.Name + "没有碰撞体！");
        }
    }

    /// <summary>The object was tapped.</summary>
    public virtual void ColliderCB()
    {
    }

    protected override void OnCreated()
    {
        ChackCollider();
        Node.Layer = Layers.Raycast;
    }
}
