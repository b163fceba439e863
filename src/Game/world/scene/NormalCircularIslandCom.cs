namespace Pithead.World;

/// <summary>A marker without behaviour that scenes may carry.</summary>
public class NormalCircularIslandCom : Component;
