namespace Pithead.Engine;

/// <summary>A component that wants to know what enters the trigger on its node.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}
