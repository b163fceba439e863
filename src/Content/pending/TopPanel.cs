/*
 * Answers the template UI/toppanel with a named node and nothing on it.
 */
namespace Pithead.Content;

internal static class EmptyTopPanel
{
    [Template("UI/toppanel")]
    private static Node Build() => new("TopPanel");
}
