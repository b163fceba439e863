/*
 * Checks what the save manager stores and what it gives back: the encrypted format, failed writes,
 * merging with defaults, the cost of writing, and the badge states kept across a restart. Records
 * go through Save and Load, while Stored exposes the raw text under the record's class name, so
 * tests can read or plant it directly. Restart stands between writing and reading where memory
 * must not supply the answer. Mine and Shaft are the sample records, and their InitDefault values
 * are what stored values get merged into.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pithead.Framework.Tests;

public sealed class SaveTests : FrameworkTest
{
    [Fact]
    public void ARecordSurvivesARestartAndIsPlainAesOfItsFields()
    {
        var mine = Mgr.saveMgr.Load<Mine>();
        (mine.name, mine.coins, mine.opened) = ("Grube Glückauf", BigInteger.Pow(10, 30), new DateTime(2031, 5, 6, 7, 8, 9));
        Mgr.saveMgr.Save(mine);
        Restart();

        Assert.Equivalent(mine, Mgr.saveMgr.Load<Mine>(), strict: true);
        // Decrypts with the platform's AES alone, so the check doesn't depend on the game's own
        // helper. The stored text is Base64 of padded ECB blocks, and a key size of 256 means the
        // secret is 32 bytes in UTF-8.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Const.APP_SECRET);
        JsonObject json = JsonNode.Parse(aes.DecryptEcb(Convert.FromBase64String(Stored["Mine"]), PaddingMode.PKCS7))!.AsObject();
        Assert.Equal(256, aes.KeySize);
        // The amount is kept as a string of digits, since 10^30 is beyond what a double holds
        // exactly.
        Assert.Equal("1000000000000000000000000000000", (string?)json["coins"]);
        Assert.Equal("2031-05-06 07:08:09", (string?)json["opened"]);
        Assert.False(json.ContainsKey(nameof(Mine.Summary)));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesTheStoredRecordAsItWas()
    {
        Mgr.saveMgr.Save(new Mine { name = "kept" });
        string stored = Stored["Mine"];
        var looped = new Mine { name = "lost" };
        // A record that contains itself can't be written as JSON, and neither can NaN below. Both
        // failures must surface before the stored text is replaced.
        looped.extra = looped;

        Assert.ThrowsAny<JsonException>(() => Mgr.saveMgr.Save(looped));
        Assert.ThrowsAny<ArgumentException>(() => Mgr.saveMgr.Save(new Mine { name = "lost", grade = float.NaN }));

        Assert.Equal(stored, Stored["Mine"]);
        Assert.Equal("kept", Mgr.saveMgr.Load<Mine>().name);
    }

    [Fact]
    public void TextsOfEveryLengthComeBackWhole()
    {
        // Lengths 0 to 33 cover every remainder of the 16-byte AES block twice. The 3 after 5000
        // would show remains of the longer text if a buffer were reused carelessly.
        foreach (int length in Enumerable.Range(0, 34).Concat([5000, 3]))
        {
            Mgr.saveMgr.Save(new Mine { name = new string('x', length) });
            Assert.Equal(length, Mgr.saveMgr.Load<Mine>().name.Length);
        }
    }

    /// <summary>A new mine reads "new 1,2 A1,B1,C1 A1,B1,C1": its name, numbers, shafts and tasks.</summary>
    [Theory]
    [InlineData("""{"unknown": 1}""", "new 1,2 A1,B1,C1 A1,B1,C1")]
    [InlineData("""{"name": null, "numbers": [], "shafts": []}""", "new 1,2 A1,B1,C1 A1,B1,C1")]
    [InlineData("""{"name": "old", "numbers": [7]}""", "old 7 A1,B1,C1 A1,B1,C1")]
    [InlineData("""{"shafts": [{"depth": 5}]}""", "new 1,2 A5,B1,C1 A1,B1,C1")]
    [InlineData("""{"shafts": [{"id": "X"}, {}, {}, {"depth": 4}]}""", "new 1,2 X1,B1,C1,?4 A1,B1,C1")]
    [InlineData("""{"tasks": []}""", "new 1,2 A1,B1,C1 ")]
    [InlineData("""{"tasks": [{"depth": 9}]}""", "new 1,2 A1,B1,C1 ?9")]
    public void StoredValuesAreMergedIntoTheDefaults(string json, string expected)
    {
        // Items of shafts merge by position: {"depth": 5} changes A1 to A5 and leaves B1 and C1. A
        // fourth item has no default at its place, so it starts from Shaft's own "?" and 1, and
        // depth 4 gives ?4. Numbers are replaced whole by [7], but null or an empty list keeps the
        // default. With ReplacesDefault on tasks, an empty list does empty it, and {"depth": 9}
        // gives only ?9.
        Stored["Mine"] = SettingsStoreHelper.RijndaelEncrypt(json, Const.APP_SECRET);
        Assert.Equal(expected, Mgr.saveMgr.Load<Mine>().Summary);
    }

    /// <summary>A seam first stores its coal nodes a minute into play, and the writer's code for them was compiled on that frame.</summary>
    [Fact]
    public void TheFirstWriteOfARecordsCollectionOfValuesCompilesNothingAfterTheWarming()
    {
        // Warming has to be over before the writer thread starts, because whatever is still
        // uncompiled then gets counted there.
        CodeWarmer.Start(typeof(JsonExtension).Assembly);
        CodeWarmer.Finish();

        // On a thread of its own, which the test runner's work doesn't share.
        (string text, long compiled) = ("", -1);
        var writer = new Thread(() =>
        {
            // The count is per thread, so both readings must be taken on the writer itself. The
            // initial -1 keeps the test from passing if the second reading isn't reached.
            long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            text = JsonSerializer.Serialize(new List<float[]> { new[] { 1.5f, 2f } }, JsonExtension.Options);
            compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        });
        writer.Start();
        writer.Join();

        Assert.Equal("[[1.5,2]]", text);
        Assert.True(compiled == 0, $"The write compiled {compiled} methods on the writer's thread.");
    }

    [Fact]
    public void SavingAllocatesLittleMoreThanTheStoredText()
    {
        var mine = new Mine { shafts = [.. Enumerable.Range(0, 500).Select(i => new Shaft { id = "shaft", depth = i })] };
        // The first save takes the one-time allocations out of the measurement, and the changed
        // depth gives the second one a different text to store.
        Mgr.saveMgr.Save(mine);
        mine.shafts[0].depth++;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Mgr.saveMgr.Save(mine);

        // The allowance is the stored string itself, at two bytes a character, plus 2 KB. One more
        // copy of a record with 500 shafts wouldn't fit in that.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, Stored["Mine"].Length * sizeof(char) + 2048);
    }

    [Fact]
    public void BadgesShowOnTheirAncestorsAndAreReplayedAfterARestart()
    {
        static string Shown() => string.Join(' ', "A A/B A/B/C A/B/D".Split().Select(path => RedPointHandler.GetNode(path)!.type));
        RedPointHandler.TriggerRed("A/B/C", eRedPointType.Red);
        RedPointHandler.TriggerRed("A/B/D", eRedPointType.New);
        RedPointHandler.TriggerRed("A/B/D", eRedPointType.None);
        // With only C lit, and lit Red, both ancestors show New. D's return to None must not clear
        // them, as C is still lit.
        Assert.Equal("New New Red None", Shown());

        Restart();
        Node marker = Stage.Add("Marker");
        Stage.Add("View").Add(new RedPointCom { path = "A", newPointGo = marker }).Regist();
        Assert.Equal("New New Red None", Shown());
        Assert.True(marker.IsActive);

        // Clearing the last lit leaf clears the whole path and switches off the marker registered
        // on A.
        RedPointHandler.TriggerRed("A/B/C", eRedPointType.None);
        Assert.Equal("None None None None", Shown());
        Assert.False(marker.IsActive);
    }

    public sealed class Shaft : BaseSaveInfo
    {
        public string id = "";
        public int depth;

        /// <summary>
        /// These differ from the field initialisers, so a "?" in a summary shows that an item
        /// started from InitDefault.
        /// </summary>
        public override void InitDefault() => (id, depth) = ("?", 1);

        public override string ToString() => FormattableString.Invariant($"{id}{depth}");
    }

    public sealed class Mine : BaseSaveInfo
    {
        public string name = "";
        public BigInteger coins;
        public float grade;
        public DateTime opened;
        public List<int> numbers = [];
        public object? extra;
        public List<Shaft> shafts = [];

        [ReplacesDefault]
        public List<Shaft> tasks = [];

        public string Summary => $"{name} {string.Join(',', numbers)} {string.Join(',', shafts)} {string.Join(',', tasks)}";

        /// <summary>
        /// Three is called once for each list so that shafts and tasks own separate objects;
        /// otherwise merging into one would change the other.
        /// </summary>
        public override void InitDefault() => (name, numbers, shafts, tasks) = ("new", [1, 2], Three(), Three());

        private static List<Shaft> Three() => [.. "A B C".Split().Select(id => new Shaft { id = id, depth = 1 })];
    }
}
