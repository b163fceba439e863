namespace Pithead.Framework;

/// <summary>Swaps a button's picture for a grey one while the button can't be used.</summary>
public sealed class GreyButtonCom : Component
{
    public string disableImgPath = "grey_btn_bg";

    /// <summary>Taken from the button's picture; a clone keeps it, even one made while the button was grey.</summary>
    public string enableImgPath = "";

    private UiButton? target;
    private UIMultiClickButton? multiBtnTarget;
    private bool lastEnable = true;

    private bool IsUsable => target?.Interactable ?? multiBtnTarget?.isActive ?? true;

    private UiImage? Skin => target?.Image ?? multiBtnTarget?.bg;

    protected override void OnCreated()
    {
        target = Node.TryGet<UiButton>();
        multiBtnTarget = Node.TryGet<UIMultiClickButton>();
        if (Skin?.Sprite is { } picture && picture.Name != disableImgPath)
        {
            enableImgPath = picture.Name;
        }

        Refresh();
    }

    protected override void OnUpdate()
    {
        if (IsUsable != lastEnable)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        lastEnable = IsUsable;
        Skin?.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, lastEnable ? enableImgPath : disableImgPath);
    }
}
