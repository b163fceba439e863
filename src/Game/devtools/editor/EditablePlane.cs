using System.Text;

namespace Pithead.DevTools;

/// <summary>
/// A grid to lay coal blocks out on: the left button paints, or with space held fills a rectangle, and the right button erases.
/// A cell is a pair [across, along].
/// </summary>
public sealed class EditablePlane : Component
{
    /// <summary>The plane's side in its own units. Its origin is its centre.</summary>
    public const float Side = 10;

    private const float Reach = 1000;

    public readonly int m_Layer = Layers.Mask(Layers.Plane);

    /// <summary>The parents of the block templates and of the placed blocks.</summary>
    public Node m_BaseCoals = null!, m_Coals = null!;

    /// <summary>The cells along x and along z.</summary>
    public int WideNumber = 1, LongNumber = 1;

    public bool IsCreat;

    /// <summary>1 where a block lies.</summary>
    public int[,] IsUse = null!;

    public Node?[,] HasCoal = null!;

    /// <summary>The cell under the pointer.</summary>
    public int[] currentIndex = [0, 0];

    /// <summary>The first corner of the rectangle that is being filled.</summary>
    public int[]? m_OldPoint;

    public Vector3 Scale;
    public Ray ray;
    public RayHit Hit;

    public Node m_Transform => Node;

    public float WideOffset => Scale.X / WideNumber;

    public float LongOffset => Scale.Z / LongNumber;

    public float LocalWideOffset => Side / WideNumber;

    public float LocalLongOffset => Side / LongNumber;

    /// <summary>The cell of a point in the plane's own space. Rounded down, so a point just short of the grid is outside.</summary>
    public int[] GetIndexByPosition(Vector3 position) =>
        [(int)MathF.Floor((position.X + Side / 2) / LocalWideOffset), (int)MathF.Floor((position.Z + Side / 2) / LocalLongOffset)];

    public void CreatCoal(int[] index)
    {
        (int i, int j) = (index[0], index[1]);
        if (!IsInGrid(i, j) || IsUse[i, j] == 1)
        {
            return;
        }

        Node block = m_BaseCoals.Child(Rng.Range(0, m_BaseCoals.ChildCount)).Clone(m_Coals);
        float height = block.LocalScale.Y;
        block.LocalPosition = new Vector3(LocalWideOffset * (i + 0.5f) - Side / 2, -height / 2, LocalLongOffset * (j + 0.5f) - Side / 2);
        block.LocalScale = new Vector3(LocalWideOffset, height, LocalLongOffset);
        (IsUse[i, j], HasCoal[i, j]) = (1, block);
    }

    /// <summary>Fills the rectangle between two opposite corners, both included.</summary>
    public void CreatCoals(int[] startIndex, int[] endIndex)
    {
        for (int i = Math.Min(startIndex[0], endIndex[0]); i <= Math.Max(startIndex[0], endIndex[0]); i++)
        {
            for (int j = Math.Min(startIndex[1], endIndex[1]); j <= Math.Max(startIndex[1], endIndex[1]); j++)
            {
                CreatCoal([i, j]);
            }
        }
    }

    /// <summary>Empties the cell under the pointer, whatever the argument.</summary>
    public void RemoveCoal(int[] index)
    {
        (int i, int j) = (currentIndex[0], currentIndex[1]);
        if (IsInGrid(i, j))
        {
            HasCoal[i, j]?.Destroy();
            (IsUse[i, j], HasCoal[i, j]) = (0, null);
        }
    }

    /// <inheritdoc cref="RemoveCoal"/>
    public void RemoveCoals(int[] index) => RemoveCoal(index);

    /// <summary>The layout, such as "0,1,2;3;": for each row that has blocks, their places among the children of "Coals".</summary>
    public string SavaCoalInfo()
    {
        var text = new StringBuilder();
        for (int i = 0; i < WideNumber; i++)
        {
            int[] row = [.. Enumerable.Range(0, LongNumber).Select(j => HasCoal[i, j]).OfType<Node>().Select(block => block.SiblingIndex)];
            if (row.Length > 0)
            {
                text.AppendJoin(',', row).Append(';');
            }
        }

        return text.ToString();
    }

    protected override void OnCreated()
    {
        (m_BaseCoals, m_Coals) = (Node.Child("BaseCoals"), Node.Child("Coals"));
        (IsUse, HasCoal) = (new int[WideNumber, LongNumber], new Node?[WideNumber, LongNumber]);
        Scale = Node.LocalScale;
    }

    protected override void OnStart()
    {
        MeshView view = Node.Get<MeshView>();
        view.Material = view.Material with { Tiling = new Vector2(WideNumber, LongNumber) };
    }

    protected override void OnUpdate()
    {
        // A click may begin and end within one frame.
        bool paints = Input.PointerHeld || Input.PointerPressed;
        bool erases = Input.IsHeld(Key.RightButton) || Input.WasPressed(Key.RightButton);
        if (!Input.IsHeld(Key.Space))
        {
            m_OldPoint = null;
        }

        if (!(paints || erases) || !FindPointedCell())
        {
            return;
        }

        if (!paints)
        {
            RemoveCoal(currentIndex);
        }
        else if (!Input.IsHeld(Key.Space))
        {
            CreatCoal(currentIndex);
        }
        else if (m_OldPoint is null)
        {
            m_OldPoint = currentIndex;
        }
        else
        {
            CreatCoals(m_OldPoint, currentIndex);
        }
    }

    private bool IsInGrid(int i, int j) => i >= 0 && i < WideNumber && j >= 0 && j < LongNumber;

    private bool FindPointedCell()
    {
        ray = Camera.Main!.ScreenToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out Hit, Reach, m_Layer))
        {
            return false;
        }

        currentIndex = GetIndexByPosition(Node.ToLocal(Hit.Point));
        return true;
    }
}
