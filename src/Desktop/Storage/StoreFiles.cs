using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pithead.Desktop;

/// <summary>The settings file, its copies and its count of unfinished trials on disk.</summary>
internal sealed class StoreFiles(string folder)
{
    /// <summary>Today's stores are some 20 KB; anything far beyond that is no store, and must not be read into memory.</summary>
    public const long LargestFile = 16 << 20;

    /// <summary>A count of a few digits, with room for a line end that a hand may leave.</summary>
    private const long LargestTrials = 16;

    public string Main { get; } = Path.Combine(folder, "settings.json");

    /// <summary>The write before the last, while the game plays on a proven store.</summary>
    public string Backup { get; } = Path.Combine(folder, "settings.backup.json");

    /// <summary>What the last start that proved itself began on, kept apart from the writes of its play.</summary>
    public string Proven { get; } = Path.Combine(folder, "settings.proven.json");

    /// <summary>How many starts in a row began a trial of the settings and neither finished it nor quit.</summary>
    public string Trials { get; } = Path.Combine(folder, "settings.trials");

    private string Temporary { get; } = Path.Combine(folder, "settings.tmp");

    /// <summary>A write past the system's limit on file sizes is refused with an argument out of range, named as the write's.</summary>
    public static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException { ParamName: "value" };

    /// <summary>
    /// The file's values, or null if it is missing, can't be read, is no regular file of a sane size, or is not one JSON object of
    /// texts. Links are followed only to a regular file.
    /// </summary>
    public static Dictionary<string, string>? Read(string path)
    {
        try
        {
            byte[] bytes = ReadBounded(path) ?? throw new JsonException();
            using JsonDocument document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var values = new Dictionary<string, string>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            }

            return values;
        }
        catch (Exception exception) when (IsDiskTrouble(exception) || exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Renames a file, or whatever stands in its place, to a name that nothing will overwrite. Returns that name.</summary>
    public string? SetAside(string path)
    {
        string? name = null;
        if (Directory.Exists(path))
        {
            Directory.Move(path, name = Free());
        }
        else if (Path.Exists(path))
        {
            // A link is moved itself, wherever it points.
            File.Move(path, name = Free());
        }

        return name;

        string Free() => Enumerable.Range(1, int.MaxValue).Select(DamagedName).First(name => !Path.Exists(name));

        string DamagedName(int number) => Path.Combine(folder, FormattableString.Invariant($"settings.damaged-{number}.json"));
    }

    /// <summary>Of the files set aside, the one that holds a store and was written last; null if none does.</summary>
    public string? NewestSetAsideStore() => Directory.EnumerateFileSystemEntries(folder, "settings.damaged-*.json")
        .Where(path => Read(path) is { Count: > 0 })
        .MaxBy(File.GetLastWriteTimeUtc);

    /// <summary>Makes a copy the settings file, in one step. A copy that stays gives the settings file its age, as a moved one would.</summary>
    public void Promote(string copy, bool keepCopy)
    {
        if (keepCopy)
        {
            File.Delete(Temporary);
            File.Copy(copy, Temporary);
            File.SetLastWriteTimeUtc(Temporary, File.GetLastWriteTimeUtc(copy));
            copy = Temporary;
        }

        File.Move(copy, Main, overwrite: true);
    }

    /// <summary>The new file is whole on the disk before it takes the old one's place, so a kill at any instant leaves one of them.</summary>
    public void Write(Dictionary<string, string> values, bool keepOldAsBackup)
    {
        WriteTemporary(values);
        if (keepOldAsBackup && File.Exists(Main))
        {
            File.Replace(Temporary, Main, Backup);
        }
        else
        {
            File.Move(Temporary, Main, overwrite: true);
        }
    }

    public void WriteProven(Dictionary<string, string> values)
    {
        WriteTemporary(values);
        File.Move(Temporary, Proven, overwrite: true);
    }

    /// <summary>Writes a copy back in its place, as it was read.</summary>
    public void WriteCopy(string path, Dictionary<string, string> values)
    {
        WriteTemporary(values);
        File.Move(Temporary, path, overwrite: true);
    }

    /// <summary>A count that can't be read is none: the count only ever gives a store up, so it must not do so by mistake.</summary>
    public int ReadTrials()
    {
        try
        {
            return ReadBounded(Trials, LargestTrials) is { } bytes
                && int.TryParse(bytes, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out int count) ? count : 0;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return 0;
        }
    }

    public void WriteTrials(int count)
    {
        if (count > 0)
        {
            Replace(Trials, file => file.Write(Encoding.ASCII.GetBytes(count.ToString(CultureInfo.InvariantCulture))));
        }
        else
        {
            // A link is removed itself, wherever it points.
            File.Delete(Trials);
        }
    }

    /// <summary>The file's bytes, or null if it is no regular file of one byte to <paramref name="largest"/>.</summary>
    public static byte[]? ReadBounded(string path, long largest = LargestFile) => BoundedFile.Read(path, largest);

    /// <summary>
    /// The lock that keeps a second game out of the folder. It is opened for reading and writing, which a pipe in its place answers
    /// at once, so that the pipe can be found and replaced; only for reading where the disk allows no more, as a read-only one.
    /// </summary>
    public static FileStream OpenLock(string path)
    {
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }

        if (!file.CanSeek)
        {
            file.Dispose();
            File.Delete(path);
            file = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }

        return file;
    }

    /// <summary>
    /// Opens a file of the data folder to add to its end, as a regular file of its own. A link in its place is removed rather than
    /// followed into another file, and a pipe is refused. Opened for reading as well, a pipe answers at once, where opened only for
    /// writing it would wait for a reader.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (IsLink(path))
        {
            File.Delete(path);
        }

        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        if (!file.CanSeek)
        {
            file.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is no regular file.");
        }

        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// Writes a file whole beside its place and then renames it there, so that a kill leaves the old file or the new one. Whatever
    /// stood in its place or in the temporary one, a link above all, is replaced and never written through.
    /// </summary>
    public static void Replace(string path, Action<FileStream> write)
    {
        string temporary = path + ".tmp";
        try
        {
            WriteNew(temporary, write);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Makes the file anew, so that a link left in its place is removed rather than followed.</summary>
    private static void WriteNew(string path, Action<FileStream> write)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        write(file);
        file.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // What is left has a name that nothing reads.
        }
    }

    private void WriteTemporary(Dictionary<string, string> values) => WriteNew(Temporary, file =>
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions
        {
            Indented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        json.WriteStartObject();
        foreach ((string key, string value) in values)
        {
            json.WriteString(key, value);
        }

        json.WriteEndObject();
    });
}
