/*
 * Shows one page of a row of tabs at a time. On creation it wires each button to its own index and
 * paints the starting tab; a click then stores the new index and repaints. Buttons and pages are
 * paired by their position in the two lists.
 */
namespace Pithead.Framework;

/// <summary>A row of tab buttons, each with its page.</summary>
public sealed class TabColorAreaCom : Component
{
    public Color selectColor;
    public Color unSelectColor;
    public List<UiButton> buttons = [];
    public List<Node> tabs = [];
    public int currentIndex;

    public void AddButtonListener<T>(UiButton button, Action<T>? action, T value)
    {
        if (action is not null)
        {
            button.Clicked += () => action(value);
        }
    }

    public void OnClickButton(int index)
    {
        Log.Info(FormattableString.Invariant($"index::{index}"));
        currentIndex = index;
        RefreshColors();
    }

    public void RefreshColors()
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Image?.Color = i == currentIndex ? selectColor : unSelectColor;
            tabs[i].SetActive(i == currentIndex);
        }
    }

    protected override void OnCreated()
    {
        // RefreshColors walks both lists with one counter, so a shorter page list would throw
        // there.
        if (buttons.Count != tabs.Count)
        {
            throw new InvalidOperationException($"The tab buttons of \"{Node.Path}\" do not match the tab pages.");
        }

        for (int i = 0; i < buttons.Count; i++)
        {
            // Passing i by value gives each handler its own index, not the loop's final one.
            AddButtonListener(buttons[i], OnClickButton, i);
        }

        RefreshColors();
    }
}
