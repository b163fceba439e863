namespace Pithead.World;

/// <summary>How machines and buildings change their model variant, and how new ones spring up.</summary>
public static class ModelSwap
{
    private const float Seconds = 0.5f;
    private const float SwapAfter = 0.4f;

    /// <summary>Shows one child and hides the others from <paramref name="firstVariant"/> on.</summary>
    public static void ShowOnly(Node owner, int firstVariant, int shown)
    {
        for (int i = firstVariant; i < owner.ChildCount; i++)
        {
            owner.Child(i).SetActive(i == shown);
        }
    }

    /// <summary>The old model sinks into the ground and the new one springs out of it.</summary>
    public static void Play(Component host, Node oldModel, Node newModel)
    {
        Tween sinking = oldModel.TweenScaleY(0, Seconds).Eased(Ease.InBack);
        host.RunAfter(SwapAfter, () =>
        {
            sinking.Kill();
            oldModel.SetActive(false);
            newModel.SetActive(true);
            SpringUp(newModel);
        });
    }

    public static void SpringUp(Node node)
    {
        node.LocalScale = new Vector3(1, 0, 1);
        node.TweenScaleY(1, Seconds).Eased(Ease.OutBack);
    }
}
