/*
 * Runs the file loaders, the web request and the updater against real files and a LoopbackServer
 * with scripted answers. Callbacks write into outcomes, and AwaitOutcomes drives the game until
 * enough have arrived, so a test must await them before it asserts. The order of the entries is
 * part of what is checked.
 */
using static Pithead.Framework.Tests.LoopbackServer;

namespace Pithead.Framework.Tests;

public sealed class LoadingTests : FrameworkTest
{
    private readonly List<string> outcomes = [];

    /// <summary>
    /// The base constructor has already started the game when this body runs.
    /// </summary>
    public LoadingTests() => PathUtils.CheckPath(Target);

    /// <summary>What the server answers when "abc" of "abcdef" is on disk already, the ranges asked for, and the file in the end.</summary>
    public static TheoryData<string[], string, string> Downloads => new()
    {
        { [Answer(206, "def", "3-5/6")], "bytes=3-", "abcdef" },
        { [Answer(200, "abcdef")], "bytes=3-", "abcdef" },
        { [Answer(416, ""), Answer(200, "xy")], "bytes=3- bytes=0-", "xy" },
        { [Answer(404, "Not here")], "bytes=3-", "old" },
        { [Answer(206, "bcdef", "1-5/6")], "bytes=3-", "old" },
        { [Answer(206, "d", "3-3/6")], "bytes=3-", "old" },
        { [Answer(206, "d", "3-5/6", claimedLength: 3)], "bytes=3-", "old" },
    };

    private static string Target => PathUtils.GetResourceLocalPath(eAssetType.Text, "news.txt");

    [Theory]
    [MemberData(nameof(Downloads))]
    public void AnUpdateReplacesTheFileOnlyWithAWholeOne(string[] answers, string ranges, string expected)
    {
        using var server = new LoopbackServer(answers);
        File.WriteAllText(Target, "old");
        // Three bytes of an earlier download, which is why the first request asks for "bytes=3-".
        // A 416 answer makes the updater ask again from 0, and the "abc" is then dropped: the file
        // ends as "xy".
        File.WriteAllText(Target + ".temp", "abc");

        new UpdateFile(Mgr.loadMgr, Target, server.Url).UpdateLocalFile(() => outcomes.Add("done"), null, _ => outcomes.Add("failed"));
        AwaitOutcomes(1);

        // An expected "old" also stands for failure: the target must be untouched whenever the
        // update reports an error, as when one byte comes where three were claimed.
        Assert.Equal([expected == "old" ? "failed" : "done"], outcomes);
        Assert.Equal(expected, File.ReadAllText(Target));
        Assert.Equal(ranges, string.Join(' ', server.Ranges));
    }

    [Fact]
    public void ABrokenDownloadCanBeContinuedFromItsErrorCallbackAndIsShared()
    {
        // The first answer claims four bytes and sends two, so the download breaks with "ab" on
        // disk. The second supplies bytes 2 and 3.
        using var server = new LoopbackServer(Answer(200, "ab", claimedLength: 4), Answer(206, "cd", "2-3/4"));
        List<float> progress = [];

        Mgr.loadMgr.LoadFromWeb(server.Url, Target, null, null, _ =>
        {
            // Both loads start inside the error callback. The server has just one answer left and
            // sees just one more request, so the two must share a download.
            Mgr.loadMgr.LoadFromWeb(server.Url, Target, progress.Add, path => outcomes.Add(File.ReadAllText(path)), outcomes.Add);
            Mgr.loadMgr.LoadFromWeb([server.Url], [Target], null, () => outcomes.Add("all"), outcomes.Add);
        });
        AwaitOutcomes(2);

        Assert.Equal(["abcd", "all"], outcomes);
        Assert.Equal(["bytes=0-", "bytes=2-"], server.Ranges);
        Assert.Equal(1f, progress[^1]);
    }

    [Fact]
    public void AWebRequestEndsInItsTextOrItsError()
    {
        using var server = new LoopbackServer(Answer(200, "hello"), Answer(500, "oops"));
        // The third address never reaches the server, so two answers are enough.
        foreach (string url in new[] { server.Url, server.Url, "no address" })
        {
            int before = outcomes.Count;
            new WebManager().SendWebRequest(url, outcomes.Add, _ => outcomes.Add("failed"));
            AwaitOutcomes(before + 1);
        }

        Assert.Equal(["hello", "failed", "failed"], outcomes);
    }

    [Fact]
    public void LocalFilesLoadInTurnAndEveryoneWhoAskedHearsOnce()
    {
        File.WriteAllText(Target, "news");
        // No such file exists, so if the stop below failed to work, this error callback would add
        // a fourth kind of outcome.
        Mgr.loadMgr.LoadFromLocal(Target + ".stopped", eAssetType.Text, null, null, outcomes.Add);
        Mgr.assetMgr.LoadTxtFromSD("news.txt", outcomes.Add);
        Mgr.loadMgr.LoadFromLocal(Target + ".missing", eAssetType.Text, null, null, _ => outcomes.Add("failed"));
        // Joins the request for the same file made two steps earlier, so both hear "news" before
        // the missing file in between fails.
        Mgr.assetMgr.LoadTxtFromSD("news.txt", outcomes.Add);
        Mgr.loadMgr.StopLoadFromLocal(Target + ".stopped");

        AwaitOutcomes(3);

        Assert.Equal(["news", "news", "failed"], outcomes);
    }

    [Theory]
    [InlineData("../Localization/en")]
    [InlineData("a\\..\\..\\Localization\\en")]
    [InlineData("/Localization/en")]
    public void AResourceNameCannotLeaveItsFolder(string name)
    {
        Assert.Null(Mgr.assetMgr.LoadFromResource<string>(eAssetType.Texture, name));
        Assert.Throws<ArgumentException>(() => Mgr.assetMgr.LoadTxtFromSD(name, outcomes.Add));
    }

    // Files and sockets take real time, which the manual clock doesn't give them.
    private void AwaitOutcomes(int count) => Game.Until(
        () =>
        {
            // Gives the loaders a real millisecond between checks.
            Thread.Sleep(1);
            return outcomes.Count >= count;
        },
        withinSeconds: 600);
}
