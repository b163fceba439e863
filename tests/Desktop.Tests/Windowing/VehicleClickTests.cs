using Pithead.Framework;
using Pithead.Playtest;
using Pithead.Screens;
using Pithead.World;

namespace Pithead.Desktop.Tests;

/// <summary>Real clicks on the vehicles where the window draws them, as they drive.</summary>
[Collection(nameof(Desk))]
public class VehicleClickTests
{
    private const int Clicks = 16;
    private const int MostTries = 40;

    private volatile Sight sight = new(null, 0, false);
    private volatile Press? pressed;

    [WindowTheory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void AClickOnAMovingVehicleHurriesItAndCountsRatherThanOpeningTheBuildingBehind(int world, int rank)
    {
        int counted = 0;
        bool listening = false;
        List<string> missed = [];
        int landed = 0;
        int turn = 0;
        Part[] drawnBefore = [];
        SavedGameWindow.Play(
            save => save.Run($"preset {world} {rank}"),
            look: () =>
            {
                if (!listening)
                {
                    EvtDispatcher.AddListener(Events.OnClickCar, _ => counted++);
                    listening = true;
                }

                if (Input.PointerPressed)
                {
                    // Judged against the picture that the player pressed on: the last one drawn before the press came.
                    Vector2 at = Input.PointerPosition;
                    Hauler? on = Array.Find(drawnBefore, part => part.IsHitBy(Camera.Main!.ScreenToRay(at)))?.Hauler;
                    pressed = new Press(on is not null, counted, $"{on?.GetType().Name} at {SavedGameWindow.Pixel(at)}");
                }

                drawnBefore = [.. GameDriver.Haulers().Where(hauler => !hauler.HasBuff).SelectMany(Parts)];
                Box2[] inView = [.. GameDriver.Haulers().Where(hauler => !hauler.HasBuff).Select(hauler => GameDriver.DrawnBox(hauler.Node)).Where(box => GameDriver.IsClearInWindow(box))];
                string? pixel = inView.Length > 0 ? SavedGameWindow.Pixel(inView[turn++ / 30 % inView.Length].Center) : null;
                bool panel = Mgr.uiMgr.Get<UpgradePanel>() is { } open && open.m_go.IsActiveInTree;
                sight = new(pixel, counted, panel);
            },
            hand: id =>
            {
                Thread.Sleep(3000);
                for (int click = 0; click < MostTries && landed < Clicks; click++)
                {
                    Desk.Until(() => sight.Vehicle is not null);
                    Desk.Run("xdotool", $"mousemove --window {id} {sight.Vehicle} mousedown 1 sleep 0.15 mouseup 1 sleep 0.6");
                    Desk.Until(() => pressed is not null);
                    if (pressed is { OnVehicle: true } press)
                    {
                        landed++;
                        if (sight.Counted == press.CountedBefore)
                        {
                            missed.Add($"{press.What}{(sight.Panel ? " opened a panel" : "")}");
                        }
                    }

                    pressed = null;
                    if (sight.Panel)
                    {
                        // The view has left the vehicles, and the rest would not tell.
                        break;
                    }
                }
            });

        Assert.True(landed >= Clicks / 2, $"only {landed} presses landed on a vehicle");
        Assert.True(missed.Count == 0, $"{missed.Count} of {landed} clicks on a vehicle missed: {string.Join(", ", missed)}");
    }

    /// <summary>Each drawn part of the vehicle, as the box of its mesh where it stands now.</summary>
    private static IEnumerable<Part> Parts(Hauler hauler) => hauler.Node.FindAll<MeshView>()
        .Where(view => view.Node.IsActiveInTree && view.Mesh is not null && view.Node.Name != "Trail")
        .Select(view => new Part(hauler, view.Mesh!.Bounds, view.Node.LocalToWorld));

    /// <summary>A part of a vehicle as it was drawn: its mesh's box, and where that stood.</summary>
    private sealed record Part(Hauler Hauler, Bounds Box, Matrix4x4 ToWorld)
    {
        public bool IsHitBy(Ray ray)
        {
            Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal);
            Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
            Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
            (float near, float far) = (float.NegativeInfinity, float.PositiveInfinity);
            for (int axis = 0; axis < 3; axis++)
            {
                float a = (Box.Min[axis] - origin[axis]) / direction[axis];
                float b = (Box.Max[axis] - origin[axis]) / direction[axis];
                (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            }

            return near <= far;
        }
    }

    /// <summary>What the game saw of a press: whether it came on a vehicle as drawn, and the count before it.</summary>
    private sealed record Press(bool OnVehicle, int CountedBefore, string What);

    private sealed record Sight(string? Vehicle, int Counted, bool Panel);
}
