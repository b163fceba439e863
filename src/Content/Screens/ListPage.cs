using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The frame of the shop and the manager lists: a page under the top bar, with a header and room for a list.</summary>
public static class ListPage
{
    /// <summary>The width of what stands in the list.</summary>
    public const float Width = 672f;

    public static Node Build(Tone tone, string titleKey, params IEnumerable<Node> contents) => Screen(
        Dim(),
        Page("Root", tone).With(
            Group("TopRoot", Title("Title", titleKey), CloseButton()),
            Group("DataRoot", contents).Filling(0f, Theme.HeaderHeight, 0f, 0f)));

    public static Node List(params IEnumerable<Node> items) => ScrollList("UpgradeData", items).Filling(Theme.Grid, 0f, Theme.Grid, 0f);
}
