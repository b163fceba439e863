namespace Pithead.Screens;

/// <summary>What every picture of a manager shows, wherever it appears.</summary>
public static class ManagerCard
{
    /// <summary>Gives a card the rarity's frame, the icon of the building in the manager's world, and the portrait.</summary>
    public static void ShowFace(Node card, ManagerNodeModel manager)
    {
        card.Child("BackGrounds").ShowOnly(manager.m_Data.LevelType);
        card.Child("TypeIcons").ShowOnly(BuildingLooks.Icon(manager.m_Data));

        // One picture that changes: with every portrait on every card, the collection was too slow to open.
        Node portrait = card.Child("PeopleIcons").Child(0);
        portrait.Name = manager.m_Data.ImageName;
        portrait.Get<UiImage>().Sprite = Assets.Require<Sprite>("Texture/" + manager.m_Data.ImageName);
        portrait.SetActive(true);
    }

    /// <summary>Only for a hired manager.</summary>
    public static void ShowLevel(ManagerNodeModel manager, UiText level, UiText cards, UiImage bar, Node max)
    {
        level.Text = manager.GetLevel().ToText();
        cards.Text = manager.GetPercentage();
        bar.FillAmount = manager.GetProgress();
        max.SetActive(manager.IsMax());
    }

    public static void ShowJob(ManagerNodeModel manager, UiText name, UiText kind, UiText effect)
    {
        name.Text = manager.GetName();
        effect.Text = manager.GetInfoTxt();
        if (BuildingLooks.NameKey(manager.m_Data) is { } key)
        {
            kind.Text = Loc.Get(key);
        }
    }

    public static void ShowBonus(ManagerNodeModel manager, UiText current, UiText next)
    {
        current.Text = BonusAt(manager.m_Data, manager.GetLevel());
        next.Text = BonusAt(manager.m_Data, Math.Min(manager.GetLevel() + 1, manager.m_Data.MaxLevel));
    }

    // Written with the decimal separator of the player's system.
    private static string BonusAt(ManagerData row, int level) =>
        "+" + (level == 0 ? 0f : row.StartValue + row.UpdataValue * (level - 1)).ToString("G7", Loc.Culture) + "%";
}
