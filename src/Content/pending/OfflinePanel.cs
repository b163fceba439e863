/*
 * Answers the template UI/offlinepanel with a named node and nothing on it.
 */
namespace Pithead.Content;

internal static class EmptyOfflinePanel
{
    [Template("UI/offlinepanel")]
    private static Node Build() => new("OfflinePanel");
}
