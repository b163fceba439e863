using System.Text.Json;

namespace Pithead.Desktop;

/// <summary>The settings file and its backup on disk.</summary>
internal sealed class StoreFiles(string folder)
{
    public string Main { get; } = Path.Combine(folder, "settings.json");

    public string Backup { get; } = Path.Combine(folder, "settings.backup.json");

    private string Temporary { get; } = Path.Combine(folder, "settings.tmp");

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's values, or null if it is missing, can't be read (a folder in its place) or is not one JSON object of texts.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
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

    /// <summary>Renames a file, or whatever stands in its place, to a name that nothing will overwrite.</summary>
    public void SetAside(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, Free());
        }
        else if (File.Exists(path))
        {
            File.Move(path, Free());
        }

        string Free() => Enumerable.Range(1, int.MaxValue).Select(DamagedName).First(name => !Path.Exists(name));

        string DamagedName(int number) => Path.Combine(folder, FormattableString.Invariant($"settings.damaged-{number}.json"));
    }

    /// <summary>The new file is whole on the disk before it takes the old one's place, so a kill at any instant leaves one of them.</summary>
    public void Write(Dictionary<string, string> values, bool keepOldAsBackup)
    {
        using (var file = new FileStream(Temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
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
            json.Flush();
            file.Flush(flushToDisk: true);
        }

        if (keepOldAsBackup && File.Exists(Main))
        {
            File.Replace(Temporary, Main, Backup);
        }
        else
        {
            File.Move(Temporary, Main, overwrite: true);
        }
    }
}
