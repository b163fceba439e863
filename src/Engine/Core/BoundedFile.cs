namespace Pithead.Engine;

/// <summary>Reads the files that anyone may have put in the player's data folder, where a file is not always one.</summary>
public static class BoundedFile
{
    /// <summary>
    /// The file's bytes, or null if it is no regular file of one byte to <paramref name="largest"/>. Nothing else is opened: a pipe
    /// would wait for a writer, and a device may never end. Every file that is not a regular one shows a size of nothing. Links are
    /// followed only to a regular file.
    /// </summary>
    public static byte[]? Read(string path, long largest)
    {
        FileSystemInfo? target = new FileInfo(path).LinkTarget is not null ? File.ResolveLinkTarget(path, returnFinalTarget: true) : new FileInfo(path);
        if (target is not FileInfo { Exists: true } file || file.Length <= 0 || file.Length > largest)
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
}
