using Pithead.Playtest;

namespace Pithead.Framework.Tests;

public sealed class CultureTests
{
    /// <summary>
    /// Commas for points, a dotless i, a calendar of another era: none of it may reach what the game stores, reads or names.
    /// </summary>
    [Fact]
    public void AMineIsStoredAndBuiltTheSameUnderEveryCulture()
    {
        string usual = Play(CultureInfo.InvariantCulture);
        Assert.Contains("2030-03-04 09:", usual, StringComparison.Ordinal);
        Assert.All(new[] { "de-DE", "tr-TR", "th-TH" }, culture => Assert.Equal(usual, Play(new CultureInfo(culture))));
    }

    /// <summary>Every stored record as its JSON, then the path of every object of the scene.</summary>
    private static string Play(CultureInfo culture)
    {
        (CultureInfo before, CultureInfo beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            var store = new MemoryStore();
            using (var game = GameDriver.Start(new DriverOptions { Store = store, Seed = 5 }))
            {
                game.Run("preset 1 3\nwait 6\naway 3\nwait 2");
                IEnumerable<string> records = store.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry =>
                    $"{entry.Key} {SettingsStoreHelper.RijndaelDecrypt(entry.Value, Const.APP_SECRET)}");
                IEnumerable<string> names = Stage.Roots.SelectMany(root => root.Tree()).Select(node => node.Path)
                    .Order(StringComparer.Ordinal);
                return string.Join('\n', records.Concat(names));
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
