namespace Pithead.Desktop;

/// <summary>A page of the host's own, over all the game's screens. While it shows, the game gets no clicks and no keys.</summary>
public abstract class HostPage : Component
{
    public static T Open<T>(string name)
        where T : HostPage, new()
    {
        Node page = Assets.Require<Node>("Host/" + name).Clone();
        page.Name = typeof(T).Name;
        Stage.Keep(page);
        return page.Add<T>();
    }

    protected override void OnCreated()
    {
        foreach (Node button in Node.Tree().Where(node => node.Name is "CloseBtn" or "OkBtn"))
        {
            button.Get<UiButton>().Clicked += Dismiss;
        }
    }

    protected override void OnShown() => Input.BlockKeys();

    protected override void OnHidden() => Input.UnblockKeys();

    /// <summary>The player has had enough of the page.</summary>
    protected virtual void Dismiss() => Node.Destroy();
}

/// <summary>Says what the game does with the player's data.</summary>
public sealed class PrivacyPage : HostPage;
