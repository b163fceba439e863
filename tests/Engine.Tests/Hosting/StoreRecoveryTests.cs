/*
 * Runs the shared recovery table against MemoryStore. Memory turns a row's three letters into the
 * copies the store starts on, then translates the store's state back into the names the table
 * expects. Kills and quits are played by reopening the same store object, so what it holds carries
 * over to the next start.
 */
namespace Pithead.Engine.Tests;

/// <summary>The recovery table on the store without a disk.</summary>
public sealed class StoreRecoveryTests : StoreRecoveryTable
{
    protected override Bench Open(string found) => new Memory(found);

    private sealed class Memory : Bench
    {
        // An empty copy has no name of its own to show.
        private readonly Dictionary<Dictionary<string, string>, string> empties = new(ReferenceEqualityComparer.Instance);
        private MemoryStore store;

        public Memory(string found)
        {
            var copies = new Dictionary<string, string>?[3];
            for (int i = 0; i < 3; i++)
            {
                // The letter's position picks the name: "DG-" gives an unreadable main, a good
                // backup and no proven copy.
                copies[i] = found[i] switch
                {
                    'G' => new() { ["name"] = Names[i] },
                    'D' => MemoryStore.Unreadable(Names[i]),
                    'E' => [],
                    _ => null,
                };
                if (found[i] == 'E')
                {
                    empties[copies[i]!] = Names[i];
                }
            }

            store = new MemoryStore(copies[0], copies[1], copies[2]);
        }

        public override ISettingsStore Store => store;

        public override IEnumerable<string> Places => store.Copies.Select(copy => copy is null ? "-" : NameOf(copy));

        public override IEnumerable<string> SetAside => store.SetAside.Select(NameOf);

        public override int Count => store.Trials;

        public override void Dispose()
        {
        }

        protected override void Die()
        {
            store.Reopen();
        }

        protected override void Quit()
        {
            // Quit must come before the reopening, which alone counts as a kill: on "GGG" a quit
            // leaves the count at 1, a kill at 2.
            store.Quit();
            Die();
        }

        /// <summary>
        /// Unreadable copies are asked first, as their name is kept as the reason they can't be
        /// read. "new" is left for a readable copy with no name that wasn't empty at the start,
        /// such as the one begun after three rejections.
        /// </summary>
        private string NameOf(Dictionary<string, string> copy) =>
            MemoryStore.WhyUnreadable(copy) ?? copy.GetValueOrDefault("name") ?? empties.GetValueOrDefault(copy) ?? "new";
    }
}
