using System.Diagnostics;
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

    /// <summary>How long a file that is there but can't be read is tried again: a sync tool or a scanner lets go within seconds.</summary>
    public static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(10);

    /// <summary>What a lock that another process holds is refused with: the sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static readonly int InUse = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    public string Main { get; } = Path.Combine(folder, "settings.json");

    /// <summary>The write before the last, while the game plays on a proven store.</summary>
    public string Backup { get; } = Path.Combine(folder, "settings.backup.json");

    /// <summary>What the last start that proved itself began on, kept apart from the writes of its play.</summary>
    public string Proven { get; } = Path.Combine(folder, "settings.proven.json");

    /// <summary>How many starts in a row began a trial of the settings and neither finished it nor quit.</summary>
    public string Trials { get; } = Path.Combine(folder, "settings.trials");

    /// <summary>What a recovery that moved the copies came to, until the player has read it.</summary>
    public string Notice { get; } = Path.Combine(folder, "settings.notice");

    private string Temporary { get; } = Path.Combine(folder, "settings.tmp");

    /// <summary>A write past the system's limit on file sizes is refused with an argument out of range, named as the write's.</summary>
    public static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException { ParamName: "value" };

    /// <summary>
    /// The file's values, or null if it is missing, is no regular file of a sane size, or is not one JSON object of texts. Links are
    /// followed only to a regular file. A file that is there and fails to be read is no damage: it is tried again for a while.
    /// </summary>
    /// <exception cref="IOException">The file still can't be read after <see cref="ReadPatience"/>.</exception>
    public static Dictionary<string, string>? Read(string path) => Read(path, ReadPatience);

    public static Dictionary<string, string>? Read(string path, TimeSpan patience)
    {
        if (Retried(() => ReadBounded(path), patience) is not { } bytes)
        {
            return null;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var values = new Dictionary<string, string>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A lock on the file that another process holds.</summary>
    public static bool IsInUse(Exception exception) => exception is IOException { HResult: var code } && code == InUse;

    /// <summary>Tries a read again while the disk refuses it, for up to the patience, and then lets the last refusal through.</summary>
    public static T Retried<T>(Func<T> read, TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        for (int pause = 20; ; pause = Math.Min(pause * 2, 500))
        {
            try
            {
                return read();
            }
            catch (Exception exception) when (IsDiskTrouble(exception) && Stopwatch.GetElapsedTime(start) < patience)
            {
                Thread.Sleep(pause);
            }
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

        string Free() => FreeName(number => Path.Combine(folder, FormattableString.Invariant($"settings.damaged-{number}.json")));
    }

    /// <summary>Of the files set aside, the one that holds a store and was written last; null if none does.</summary>
    public string? NewestSetAsideStore() => Directory.EnumerateFileSystemEntries(folder, "settings.damaged-*.json")
        .Where(path => ReadOnce(path) is { Count: > 0 })
        .MaxBy(File.GetLastWriteTimeUtc);

    /// <summary>Makes a copy the settings file, in one step. A copy that stays gives the settings file its age, as a moved one would.</summary>
    public void Promote(string copy, bool keepCopy)
    {
        if (keepCopy)
        {
            Remove(Temporary);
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
            Remove(Trials);
        }
    }

    /// <summary>A notice that can't be read, or names none that a recovery gives, is none: it only ever adds a word to a start.</summary>
    public StoreProblem? ReadNotice()
    {
        string? name = ReadBounded(Notice, LargestTrials) is { } bytes ? Encoding.ASCII.GetString(bytes).Trim() : null;
        return name is nameof(StoreProblem.RestoredBackup) or nameof(StoreProblem.StartedAfresh) ? Enum.Parse<StoreProblem>(name) : null;
    }

    public void WriteNotice(StoreProblem? notice)
    {
        if (notice is { } told)
        {
            Replace(Notice, file => file.Write(Encoding.ASCII.GetBytes(told.ToString())));
        }
        else
        {
            Remove(Notice);
        }
    }

    /// <summary>The file's bytes, or null if it is no regular file of one byte to <paramref name="largest"/>.</summary>
    public static byte[]? ReadBounded(string path, long largest = LargestFile) => BoundedFile.Read(path, largest);

    /// <summary>
    /// The lock that keeps a second game out of the folder, taken on a regular file of its own and never through a link. Only for
    /// reading where the disk allows no more, as a read-only one.
    /// </summary>
    /// <exception cref="IOException">Another process holds the lock (<see cref="IsInUse"/>), or the disk allows no lock file.</exception>
    public static FileStream OpenLock(string path)
    {
        ClearWay(path);
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && !IsInUse(exception) && File.Exists(path))
        {
            // A read-only disk refuses only regular files for writing, so this is one: a pipe would wait here for a writer.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }

        return Regular(file, path, FileShare.None, bufferSize: 4096);
    }

    /// <summary>Opens a file of the data folder to add to its end, as a regular file of its own.</summary>
    public static FileStream OpenToAppend(string path)
    {
        ClearWay(path);
        FileStream file = Regular(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0), path,
            FileShare.Read, bufferSize: 0);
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
            ClearWay(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>For a look at copies set aside, where one that can't be read is no store.</summary>
    private static Dictionary<string, string>? ReadOnce(string path)
    {
        try
        {
            return Read(path, TimeSpan.Zero);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// The file opened, or a new one of its own where it is a pipe, which opened for reading and writing answers at once rather than
    /// waiting for the other end. A device reached through a link never gets here: links make way first.
    /// </summary>
    private static FileStream Regular(FileStream file, string path, FileShare share, int bufferSize)
    {
        if (file.CanSeek)
        {
            return file;
        }

        file.Dispose();
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, share, bufferSize);
    }

    /// <summary>Removes a file, or a link as a link; a folder in its place is renamed aside.</summary>
    private static void Remove(string path)
    {
        ClearWay(path);
        File.Delete(path);
    }

    /// <summary>
    /// Leaves the path free, or a file that can be opened as it is: a link is removed, wherever it points, so that nothing is written
    /// or locked through it, and a folder is renamed aside, since it may hold what someone keeps there.
    /// </summary>
    private static void ClearWay(string path)
    {
        if (IsLink(path))
        {
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            SetFolderAside(path);
        }
    }

    /// <summary>A folder where the game keeps a file of its own goes beside it, under a name that nothing of the game's uses.</summary>
    private static void SetFolderAside(string path) =>
        Directory.Move(path, FreeName(number => FormattableString.Invariant($"{path}.aside-{number}")));

    private static string FreeName(Func<int, string> name) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !Path.Exists(candidate) && !IsLink(candidate));

    /// <summary>Makes the file anew, so that a link left in its place is removed rather than followed.</summary>
    private static void WriteNew(string path, Action<FileStream> write)
    {
        Remove(path);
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
