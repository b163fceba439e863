namespace Pithead.Content;

/// <summary>What a spot of ground is used for. A later use never lowers an earlier one.</summary>
public enum Plot : byte
{
    Free,

    /// <summary>Nothing is scattered here.</summary>
    Taken,

    /// <summary>Machines work here, so nothing scattered may hide it either.</summary>
    Works,
}
