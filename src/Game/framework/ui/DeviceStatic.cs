namespace Pithead.Framework;

/// <summary>Where a screen with a notch would be told apart. No window has one.</summary>
public static class DeviceStatic
{
    public static bool IsIOSShapedScreen() => false;

    public static void HandlerIOSShapedScreen(Node node)
    {
    }

    public static Vector3 GetIOSSHapedScreenPos(Node node) => Vector3.Zero;
}

/// <summary>Moves its node down from under a notch.</summary>
public sealed class IOSShapedScreenFitCom : Component
{
    private const float NotchHeight = 75f;

    public bool isInited { get; private set; }

    public void InitScreen()
    {
        if (DeviceStatic.IsIOSShapedScreen())
        {
            Node.LocalPosition -= Vector3.UnitY * NotchHeight;
        }
    }

    protected override void OnStart()
    {
        InitScreen();
        isInited = true;
    }
}

/// <summary>Marks a panel that should keep to the screen's safe area, which in a window is all of it.</summary>
public sealed class SafeAreaFitCom : Component
{
    public UiRect? Panel;
    public Box2 LastSafeArea;
}
