/*
 * Declares a marker attribute that only fields accept and several empty types; Move alone carries
 * data, two references that stay null until assigned.
 */
namespace Pithead.DevTools;

// Names kept for tools that have no behaviour.

[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorButtonAttribute : Attribute;

public sealed class EditorToolMgr : Component;

public sealed class PEDestoryTimed : Component;

public sealed class CameraCapture : Component;

public sealed class ModifyMoidel;

public sealed class Move : Component
{
    public Line? m_Line;
    public Node? Sphere;
}
