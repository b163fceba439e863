namespace Pithead.Engine;

/// <summary>Reads the files that anyone may have put in the player's data folder, where a file is not always one.</summary>
public static class BoundedFile
{
    /// <summary>
    /// The file's bytes, or null if it is no regular file of one byte to <paramref name="largest"/>. Nothing else is opened: a pipe
    /// would wait for a writer, and a device may never end. Every file that is not a regular one shows a size of nothing. Links are
    /// followed only to a regular file.
    /// </summary>
    /// <exception cref="IOException">A regular file is there but can't be read, which may pass.</exception>
    public static byte[]? Read(string path, long largest)
    {
        if (Regular(path) is not { } file || file.Length <= 0 || file.Length > largest)
        {
            return null;
        }

        // The size said when it was looked at may have grown since, so no more than the bound is read.
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[file.Length + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;)
        {
            length += read;
        }

        return length <= file.Length ? bytes[..length] : null;
    }

    /// <summary>The regular file at the path or at the end of its links; null for anything else, a link that ends nowhere or loops.</summary>
    private static FileInfo? Regular(string path)
    {
        var file = new FileInfo(path);
        try
        {
            return (file.LinkTarget is not null ? File.ResolveLinkTarget(path, returnFinalTarget: true) : file) is FileInfo { Exists: true } target
                ? target
                : null;
        }
        catch (IOException)
        {
            // The system stops following a loop, or a chain too long, with an error of its own.
            return null;
        }
    }
}
