namespace Pithead.World;

/// <summary>
/// Whether a machine is hurried: by the speed button, which all machines hear, or by its own kind's buff. It tells its owner at
/// each change, and the owner decides what the hurry speeds up.
/// </summary>
public sealed class Hurry(Action changed)
{
    /// <summary>How much faster a hurried machine goes.</summary>
    public const float Boost = 2;

    /// <summary>The speed button is held.</summary>
    public bool Held { get; private set; }

    /// <summary>The owner's buff runs.</summary>
    public bool Buffed { get; private set; }

    public bool IsOn => Held || Buffed;

    /// <summary>Listens to the speed button and to the buff of the owner's kind, and takes up a buff that already runs.</summary>
    public void Listen(Component owner, Events buffStarts, Events buffEnds, Type buff)
    {
        owner.Listen(Events.OnUpSpeed, _ => Set(true, Buffed));
        owner.Listen(Events.OnResetSpeed, _ => Set(false, Buffed));
        owner.Listen(buffStarts, _ => Set(Held, true));
        owner.Listen(buffEnds, _ => Set(Held, false));
        if (BuffMgr.Inst.HasBuff(buff))
        {
            Set(Held, true);
        }
    }

    private void Set(bool held, bool buffed)
    {
        (Held, Buffed) = (held, buffed);
        changed();
    }
}
