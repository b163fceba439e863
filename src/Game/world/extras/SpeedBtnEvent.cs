namespace Pithead.World;

/// <summary>The button that speeds the vehicles up for as long as it is held.</summary>
public class SpeedBtnEvent : Component, IPressHandler
{
    public bool isDown;

    /// <summary>Whether the player has ever held this button: then it needs no more explaining.</summary>
    public bool hasBeenHeld;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (UiPointer.HitTest(pointer.Position)?.Node == Node)
        {
            isDown = hasBeenHeld = true;
            EvtDispatcher.Trigger(Events.OnUpSpeed);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    // A button that vanishes under the pointer never hears its release.
    protected override void OnHidden() => LetGo();

    private void LetGo()
    {
        if (isDown)
        {
            isDown = false;
            EvtDispatcher.Trigger(Events.OnResetSpeed);
        }
    }
}
