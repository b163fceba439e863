/*
 * Start puts up the mask and the picture and listens for a tap, which only sets isFinish; Exit
 * takes down the picture and the listener again.
 */
namespace Pithead.Progression;

/// <summary>Shows one of the overlay's pictures until a tap.</summary>
public sealed class ShowImageTutorial(string _imageName, TutorialPanel pnl) : BaseTutorial(pnl, false)
{
    public readonly string ImageName = _imageName;

    public override void Start()
    {
        panel.ShowMask(true, false);
        panel.ShowImage(ImageName);
        panel.AddTapContinueCb(OnTap);
    }

    public override void Exit()
    {
        panel.CloseImage();
        panel.RemoveTapContinueCb(OnTap);
    }

    public void OnTap() => isFinish = true;
}
