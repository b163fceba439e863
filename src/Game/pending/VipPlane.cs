/*
 * A component whose PlaneCome and PlaneLevel have no effect.
 */
namespace Pithead.World;

public class VipPlane : Component
{
    public void PlaneCome() { }
    public void PlaneLevel() { }
}
