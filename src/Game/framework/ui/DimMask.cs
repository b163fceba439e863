/*
 * Keeps the screens that asked for dimming in a list, in the order they asked, along with one
 * shared node that is built for the first and destroyed when the list empties. Add moves the node
 * behind the newest screen, and Remove hands it to whichever is then last. For a screen that
 * leaves slowly, Withdraw starts the change early but leaves the list alone, so Remove must still
 * follow.
 */
namespace Zorvane;

/// <summary>The one dim layer that screens share. It lies just behind the last screen that asked for it.</summary>
internal sealed class DimMask(UIManager ui)
{
    private const float FirstAlpha = 0.52f;
    private const float HandedOnAlpha = 0.7f;
    private const float FadeSeconds = 0.5f;

    private readonly List<UIObject> maskUIs = [];
    private Node? mask;

    private UiImage? Shade => mask?.Get<UiImage>("BG");

    public void Add(UIObject screen)
    {
        mask ??= Build();
        PutBehind(screen);
        maskUIs.Add(screen);
    }

    public void Remove(UIObject screen)
    {
        if (!maskUIs.Remove(screen))
        {
            return;
        }

        if (maskUIs.Count > 0)
        {
            HandTo(maskUIs[^1]);
        }
        else
        {
            mask?.Destroy();
            mask = null;
        }
    }

    /// <summary>Gets ready for a screen that is on its way out.</summary>
    public void Withdraw(UIObject screen, float seconds)
    {
        // Only the top screen's leaving shows: the dim goes to the one below, or fades if there is
        // none. A screen further down changes nothing.
        if (maskUIs is [.., UIObject below, UIObject top] && top == screen)
        {
            HandTo(below);
        }
        else if (maskUIs is [UIObject only] && only == screen)
        {
            Shade?.TweenFade(0f, seconds);
        }
    }

    private void HandTo(UIObject screen)
    {
        PutBehind(screen);
        Shade?.TweenFade(HandedOnAlpha, FadeSeconds);
    }

    private void PutBehind(UIObject screen)
    {
        ui.AddCanvas(mask!, screen.GetCurrentSortLayer() - 1);
        // Going last first keeps the node from counting in the screen's index. With A, mask, B,
        // screen, the screen moves from 3 to 2, and the mask then takes 2, just before it.
        mask!.SiblingIndex = int.MaxValue;
        mask.SiblingIndex = screen.m_go.SiblingIndex;
    }

    private Node Build()
    {
        var node = new Node("Mask");
        node.Rect().Stretch();
        UiImage shade = node.AddChild("BG").Add(new UiImage { Color = Color.Clear });
        shade.Rect.Stretch();
        ui.AddToRoot(node, ui.GetLayer());
        shade.TweenFade(FirstAlpha, FadeSeconds);
        return node;
    }
}
