namespace Pithead.Services;

public sealed class ADButton : Component;
