namespace Pithead.Progression;

/// <summary>The short words in which the tutorials are written. A view is the camera's x and z, and its size.</summary>
internal sealed class StepMaker(TutorialPanel panel)
{
    private const float BuildingHoleScale = 2f;

    /// <param name="about">The widgets that the line speaks of, those of them on screen meanwhile.</param>
    public BaseTutorial Say(string key, Func<IEnumerable<Node?>>? about = null) => new ShowInfoTutorial(Loc.Get(key), panel) { About = about };

    /// <param name="about">The widgets that the line speaks of, those of them on screen meanwhile.</param>
    public BaseTutorial Cheer(string key, Func<IEnumerable<Node?>>? about = null) => new ShowInfoTutorial(Loc.Get(key), panel) { Cheers = true, About = about };

    public BaseTutorial Show(string picture) => new ShowImageTutorial(picture, panel);

    public BaseTutorial Wait(float seconds) => new DoSomethingTutorial(null, seconds, panel, false);

    public BaseTutorial Wait(Events until) => new DoSomethingTutorial(null, until, panel, false);

    public BaseTutorial Point(Func<Node?> widget, Events until, float scale = 1f, Func<bool>? unless = null) =>
        new ClickTutorial(until, panel, widget, scale) { IsDoneAlready = unless };

    /// <summary>Points so far above the middle of the window, where the view puts the building.</summary>
    public BaseTutorial Point(BaseFactoryType building, Vector3 view, float height = 0f) =>
        new ClickTutorial(Events.OnClickBox, panel, new Vector3(0f, height, 0f), view, BuildingHoleScale) { Building = building };

    /// <summary>Points at a screen's way out.</summary>
    public BaseTutorial Leave<T>(Func<T, UiButton> closeButton)
        where T : UIObject => Point(
            () => Mgr.uiMgr.Get<T>() is { } screen ? closeButton(screen).Node : null,
            Events.OnPanelClose,
            unless: () => Mgr.uiMgr.Get<T>() is null);

    /// <summary>Sends a machine off and goes along, with the speed button on offer.</summary>
    public BaseTutorial Drive(string machine, Vector3 view, Events release, Events until) =>
        new CamFollowTutorial(machine, view, release, until, panel, CamFollowTutorial.NoCountdown, ShowSpeedButton, ResetSpeed, false);

    /// <summary>Looks on at work that is under way.</summary>
    public BaseTutorial Watch(string thing, Vector3 view, Events until, Action? first = null, Action? last = null) =>
        new CamFollowTutorial(thing, view, Events.None, until, panel, CamFollowTutorial.NoCountdown, first, last, false);

    /// <summary>Keeps the hand on a vehicle, which a tap hurries.</summary>
    public BaseTutorial Hurry(string vehicle, Vector3 view, Events until, Func<bool> unless) =>
        new CamFollowTutorial(vehicle, view, Events.None, until, panel, CamFollowTutorial.NoCountdown, null, ResetSpeed, true)
        {
            IsDoneAlready = unless,
        };

    public static void ResetSpeed() => EvtDispatcher.Trigger(Events.OnResetSpeed);

    private void ShowSpeedButton() => panel.ShowSpeedButton();
}
