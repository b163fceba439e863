/*
 * Runs the cases of StoreRecoveryTable against a FileStore in a real temporary folder. A case's
 * three letters say what the main, backup and proven files hold, in that order; the constructor
 * writes them and only then opens the store. Die and Quit end one start and begin the next on the
 * same folder, and the table reads the files back as names.
 */
using System.Text.RegularExpressions;
using Pithead.Engine.Tests;

namespace Pithead.Desktop.Tests;

/// <summary>The recovery table on a data folder.</summary>
public sealed partial class FileStoreRecoveryTests : StoreRecoveryTable
{
    protected override Bench Open(string found) => new Folder(found);

    [GeneratedRegex("\"name\": \"([^\"]*)\"")]
    private static partial Regex NameInText();

    private sealed class Folder : Bench
    {
        private readonly TempFolder folder = new();
        private readonly StoreFiles files;

        // A damaged or empty copy is known by its text, each one of its own.
        private readonly Dictionary<string, string> unnamed = [];
        private FileStore store;

        public Folder(string found)
        {
            files = new StoreFiles(folder.Path);
            for (int i = 0; i < 3; i++)
            {
                // The spaces after {} differ in number, so that two empty copies can still be told
                // apart by their text.
                string? text = found[i] switch
                {
                    'G' => $"{{\"name\": \"{Names[i]}\"}}",
                    'D' => $"{{\"name\": \"{Names[i]}\", ",
                    'E' => "{}" + new string(' ', i + 1),
                    _ => null,
                };
                if (text is not null)
                {
                    File.WriteAllText(PathOf(i), text);
                    unnamed[text] = Names[i];
                }
            }

            store = Start();
        }

        public override ISettingsStore Store => store;

        public override IEnumerable<string> Places => Enumerable.Range(0, 3).Select(i => File.Exists(PathOf(i)) ? NameOf(PathOf(i)) : "-");

        /// <summary>
        /// Sorted by number, since by text settings.damaged-10.json would come before
        /// settings.damaged-2.json.
        /// </summary>
        public override IEnumerable<string> SetAside => Directory.GetFiles(folder.Path, "settings.damaged-*.json")
            .OrderBy(path => int.Parse(Path.GetFileName(path)["settings.damaged-".Length..^".json".Length], CultureInfo.InvariantCulture))
            .Select(NameOf);

        public override int Count => files.ReadTrials();

        public override void Dispose()
        {
            store.Abandon();
            folder.Dispose();
        }

        protected override void Die()
        {
            // The old store has to let go of the folder first, as a folder in use is refused.
            // Unlike Dispose in Quit, this leaves the trial counted as a death.
            store.Abandon();
            store = Start();
        }

        protected override void Quit()
        {
            store.Dispose();
            store = Start();
        }

        // Written only when the table says, so that what is pending at each step is the table's to choose.
        private FileStore Start() => FileStore.Open(folder.Path, log: null, Timeout.InfiniteTimeSpan);

        private string PathOf(int copy) => new[] { files.Main, files.Backup, files.Proven }[copy];

        private string NameOf(string path)
        {
            string text = File.ReadAllText(path);
            // A text written by the constructor is known as it stands. One the store has rewritten
            // is known by the name inside it, and one without a name counts as a new game.
            return unnamed.GetValueOrDefault(text) ?? (NameInText().Match(text) is { Success: true } named ? named.Groups[1].Value : "new");
        }
    }
}
