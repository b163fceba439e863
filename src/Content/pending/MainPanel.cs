/*
 * Answers the template UI/mainpanel with a named node and nothing on it.
 */
namespace Pithead.Content;

internal static class EmptyMainPanel
{
    [Template("UI/mainpanel")]
    private static Node Build() => new("MainPanel");
}
