namespace Pithead.Screens;

/// <summary>Small moves that many screens make.</summary>
public static class ScreenParts
{
    /// <summary>Shows one child of a set of alternatives and hides the rest.</summary>
    public static void ShowOnly(this Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.Child(i).SetActive(i == index);
        }
    }

    /// <summary>Shows so many children of a row of marks and hides the rest.</summary>
    public static void ShowFirst(this Node parent, int count)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.Child(i).SetActive(i < count);
        }
    }

    /// <summary>A shown copy of a hidden template, last among its siblings.</summary>
    public static Node ShowCopy(this Node template)
    {
        Node copy = template.Clone(template.Parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Takes a row out of its list now, rather than at the end of the frame.</summary>
    public static void Discard(this Node row)
    {
        row.SetActive(false);
        row.Destroy();
    }

    /// <summary>The scene decides whether one is due.</summary>
    public static void AskForInterstitial() => Stage.FindAll<BaseGameScene>().FirstOrDefault()?.PopupInterstitial();
}
