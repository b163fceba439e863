/*
 * A click sends the opposite of currentRedType to RedPointHandler under this badge's path, and
 * SetRed notes each type it is given, so the next click starts from the latest one.
 */
namespace Pithead.DevTools;

/// <summary>A button that switches its own badge on and off.</summary>
public sealed class RedPointTestCom : RedPointCom
{
    public UiButton btn = null!;
    public eRedPointType currentRedType;

    public override void SetRed(eRedPointType redType)
    {
        currentRedType = redType;
        base.SetRed(redType);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        btn = Node.Get<UiButton>();
        btn.Clicked += OnClick;
    }

    private void OnClick() =>
        RedPointHandler.TriggerRed(path, currentRedType == eRedPointType.Red ? eRedPointType.None : eRedPointType.Red);
}
