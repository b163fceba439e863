namespace Pithead.Desktop;

/// <summary>The data folder can't be used. The message is one line, fit for the player.</summary>
/// <param name="isInUse">Another game holds the folder: its window is open already, so this one only says so and goes.</param>
public sealed class DataFolderException(string message, bool isInUse = false) : Exception(message)
{
    /// <summary>The folder can't be made or read: the system's reason is kept apart, so that a window can word the rest.</summary>
    public DataFolderException(string folder, string detail)
        : this($"The data folder \"{folder}\" can't be used: {detail}")
    {
        Folder = folder;
        Detail = detail;
    }

    public bool IsInUse { get; } = isInUse;

    public string? Folder { get; }

    /// <summary>What the system said, in its own words.</summary>
    public string? Detail { get; }
}
