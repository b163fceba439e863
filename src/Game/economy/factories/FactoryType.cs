namespace Pithead.Economy;

public enum BaseFactoryType
{
    Coal,
    CoalShatter,
    CoalOffice,
    SmallCoal,
}

/// <summary>The argument of the plant's and the office's rank-up events. It is numbered unlike <see cref="BaseFactoryType"/>.</summary>
public enum FactoryType
{
    None,
    CoalArea,
    CoalShatterPlant,
    CoalOffice,
}
