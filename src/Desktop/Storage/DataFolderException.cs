namespace Pithead.Desktop;

/// <summary>The data folder can't be used. The message is one line, fit for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
