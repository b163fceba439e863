/*
 * Answers the template UI/neworderpanel with a named node and nothing on it.
 */
namespace Pithead.Content;

internal static class EmptyNewOrderPanel
{
    [Template("UI/neworderpanel")]
    private static Node Build() => new("NewOrderPanel");
}
