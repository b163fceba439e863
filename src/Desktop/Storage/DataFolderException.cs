namespace Pithead.Desktop;

/// <summary>The data folder can't be used. The message is one line, fit for the player.</summary>
/// <param name="isInUse">Another game holds the folder: its window is open already, so this one only says so and goes.</param>
public sealed class DataFolderException(string message, bool isInUse = false) : Exception(message)
{
    public bool IsInUse { get; } = isInUse;
}
