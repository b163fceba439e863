namespace Pithead.DevTools;

/// <summary>Takes the localisation off every text under its node, and logs their names.</summary>
public sealed class EditTool : Component
{
    public static void Find(Node transform)
    {
        foreach (Node child in transform.Children)
        {
            if (child.TryGet<UiText>() is not null && child.TryGet(out LocalzitionCom? localisation))
            {
                Log.Info(child.Name);
                localisation.DestroyNow();
            }

            Find(child);
        }
    }

    public void Select() => Find(Node);
}
