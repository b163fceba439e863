using System.Reflection;
using Pithead.Content;

namespace Pithead.Playtest;

/// <summary>For looking at models by themselves, at the game's camera angle.</summary>
public static class ModelCommands
{
    private const float Gap = 1.12f;

    /// <summary>
    /// Goes to the studio and lays out what the builders make, such as <c>PitTruck.Build,PitBuildings.Statue</c>: every rank of one that
    /// takes a rank, and both kinds of one that takes a flag. The camera frames them unless it is given a size.
    /// </summary>
    [Command("model")]
    public static void Show(GameDriver game, string builders, float yaw = 0, float size = 0)
    {
        Stage.LoadNow(Studio.SceneName);
        Camera camera = Camera.Main!;
        Node shelf = Stage.Add("Models");
        foreach (string builder in builders.Split(','))
        {
            Build(shelf, builder, yaw);
        }

        Bounds[] outlines = [.. shelf.Children.Select(model => OnScreen(model, camera))];
        Vector2 cell = outlines.Aggregate(Vector2.Zero, (widest, outline) => Vector2.Max(widest, outline.Size.XY())) * Gap;
        int columns = Enumerable.Range(1, outlines.Length).MinBy(SizeToFit);
        Vector3 right = camera.Node.Right;
        Vector3 away = Vector3.Cross(right, Vector3.UnitY);
        away /= Vector3.Dot(away, camera.Node.Up);
        for (int i = 0; i < outlines.Length; i++)
        {
            var slot = new Vector2(i % columns - (columns - 1) / 2f, (Rows(columns) - 1) / 2f - i / columns);
            Vector2 place = slot * cell - outlines[i].Center.XY();
            shelf.Child(i).Position = right * place.X + away * place.Y;
        }

        Studio.Aim(camera, Vector3.Zero, size > 0 ? size : SizeToFit(columns));
        game.Frame();

        int Rows(int across) => (outlines.Length + across - 1) / across;

        float SizeToFit(int across) => Math.Max(Rows(across) * cell.Y, across * cell.X * Display.Size.Y / Display.Size.X) / 2;
    }

    /// <summary>Sets a flag of every animator in the scene, to watch a model at work.</summary>
    [Command("animate")]
    public static void Animate(GameDriver game, string flag, bool value = true)
    {
        foreach (Animator animator in Stage.FindAll<Animator>())
        {
            animator.SetBool(flag, value);
        }

        game.Frame();
    }

    private static void Build(Node shelf, string builder, float yaw)
    {
        MethodInfo? method = builder.Split('.') is [var type, var name]
            ? typeof(Studio).Assembly.GetTypes().FirstOrDefault(it => it.Name == type)?.GetMethod(name)
            : null;
        IEnumerable<object[]> variants = method?.GetParameters().Select(it => it.ParameterType.Name).ToArray() switch
        {
            [nameof(Node)] => [[]],
            [nameof(Node), nameof(String)] => [[builder]],
            [nameof(Node), nameof(Boolean)] => [[false], [true]],
            [nameof(Node), nameof(Int32)] => Enumerable.Range(1, Livery.Ranks).Select(rank => new object[] { rank }),
            _ => throw new PlaytestException($"\"{builder}\" is no Class.Method that takes a parent and at most a rank, a flag or a name."),
        };
        foreach (object[] arguments in variants)
        {
            // As in a scene, a model is finished before it goes on stage.
            var stand = new Node(builder) { LocalEulerAngles = new Vector3(0, yaw, 0) };
            method!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [stand, .. arguments], null);
            shelf.AddChild(stand);
        }
    }

    private static Bounds OnScreen(Node model, Camera camera)
    {
        Quaternion toView = Quaternion.Inverse(camera.Node.Rotation);
        IEnumerable<Vector3> points = model.FindAll<MeshView>().SelectMany(view => (view.Mesh?.Positions ?? []).Select(view.Node.ToWorld));
        return Bounds.Around([.. points.Select(point => toView.Rotate(point))]);
    }
}
