using System.Text;

namespace Pithead.Desktop;

/// <summary>The log in the data folder. A full file becomes the old log and a new one starts, so the two never outgrow a bound.</summary>
public sealed class LogFile(string folder, TimeProvider time, int maxBytes = LogFile.DefaultMaxBytes) : IDisposable
{
    public const string Name = "pithead.log";
    public const string OldName = "pithead.old.log";

    private const int DefaultMaxBytes = 512 * 1024;

    private readonly Lock gate = new();
    private FileStream? file;

    /// <summary>Adds a line. On a full or read-only disk it is dropped: the game matters more than its log.</summary>
    public void Write(LogLevel level, string message)
    {
        byte[] line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n"));
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Length > 0 && file.Length + line.Length > maxBytes)
                {
                    Close();
                    File.Move(Path.Combine(folder, Name), Path.Combine(folder, OldName), overwrite: true);
                    file = Open();
                }

                file.Write(line, 0, Math.Min(line.Length, maxBytes));
            }
            catch (Exception e) when (StoreFiles.IsDiskTrouble(e))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    // Unbuffered, so that the last line before a crash is there to read.
    private FileStream Open() => StoreFiles.OpenToAppend(Path.Combine(folder, Name));

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
