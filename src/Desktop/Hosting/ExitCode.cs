namespace Pithead.Desktop;

/// <summary>What the process tells its caller.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;
    public const int NoDisplay = 3;
    public const int DataFolder = 4;
}
