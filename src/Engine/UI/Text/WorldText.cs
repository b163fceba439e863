namespace Pithead.Engine;

/// <summary>A text that stands in the scene with no canvas, sized in world units. Graphics below its node are shown with it.</summary>
public sealed class WorldText : UiText
{
    public WorldText() => Wrap = false;

    public bool FacesCamera { get; set; } = true;

    protected override void OnShown()
    {
        base.OnShown();
        UiSystem.Current.WorldTexts.Add(this);
    }

    protected override void OnHidden() => UiSystem.Current.WorldTexts.Remove(this);
}
