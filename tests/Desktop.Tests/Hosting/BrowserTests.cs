/*
 * Checks that Browser.WebAddress gives a result for an https address and null for paths, file
 * URLs, options and nothing.
 */
namespace Pithead.Desktop.Tests;

public class BrowserTests
{
    [Theory]
    [InlineData("https://example.org/privacy?lang=de", true)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OpensOnlyWebAddresses(string url, bool opens) => Assert.Equal(opens, Browser.WebAddress(url) is not null);
}
