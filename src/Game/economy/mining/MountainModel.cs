namespace Pithead.Economy;

public sealed class MountainInfo : StripsInfo;

/// <summary>A single row of strips with no layers and no side pieces.</summary>
public sealed class MountainModel(MountainInfo info) : StripsModel<MountainInfo>(info)
{
    protected override int EventLayer => 1;
}
