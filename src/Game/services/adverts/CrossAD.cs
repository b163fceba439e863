namespace Pithead.Services;

/// <summary>A cross-promotion badge, shown for a while to a player who has opened the small coal area.</summary>
public sealed class CrossAD : Component
{
    private const float ShowAfterSeconds = 2f;
    private const float HideAfterSeconds = 30f;

    protected override void OnStart()
    {
        Node badge = Node.Child(0);
        badge.SetActive(false);
        if (DataStatic.GetCurrentWorld().m_SmallCoalAreaModel.IsUnLocak)
        {
            ToolManager.Instance.DoAction(ShowAfterSeconds, () => badge.SetActive(true));
            ToolManager.Instance.DoAction(HideAfterSeconds, () => badge.SetActive(false));
        }

        Node.Get<UiButton>("Button").Clicked += () => Log.Info("onClick");
    }
}
