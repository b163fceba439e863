/*
 * Localises a node each time it is shown. OnShown hands a text element to Localise, which may swap
 * the font before it sets the string, and gives an image element its sprite. Without the services,
 * text comes from the English table.
 */
namespace Pithead.Framework;

public enum eLocalizedElementType
{
    Text = 0,
    Image = 1,
}

/// <summary>Fills its node's text, or picks its picture, by a key, each time it is shown.</summary>
public sealed class LocalzitionCom : Component
{
    private const string HeadingFont = "Baloo2-Bold";

    public eLocalizedElementType assetType;
    public string key = "";

    protected override void OnShown()
    {
        if (assetType == eLocalizedElementType.Text)
        {
            Localise(Node.Get<UiText>());
        }
        else if (key.Length > 0)
        {
            // With services, the key's text names the sprite, so each language can have its own
            // picture; without them, the key itself does.
            Node.Get<UiImage>().Sprite =
                Mgr.HasServices ? Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, Loc.Get(key)) : Assets.Load<Sprite>(key);
        }
    }

    /// <summary>For a test scene that runs without the services.</summary>
    private static string InEnglish(string key) =>
        LocalizationManager.ParseTable(Assets.Load<string>("Localization/en") ?? "").GetValueOrDefault(key, key);

    private void Localise(UiText label)
    {
        ILocalizationManager? texts = Mgr.HasServices ? Mgr.localizationMgr : null;
        // A label already in BoldFont is skipped: it no longer bears the heading font's name, and
        // would fall to MediumFont when shown again.
        if (texts?.Language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional && label.Font != texts.BoldFont)
        {
            label.Font = (label.Font.Name == HeadingFont ? texts.BoldFont : texts.MediumFont) ?? label.Font;
        }

        if (key.Length > 0)
        {
            label.Text = texts?.GetStr(key) ?? InEnglish(key);
            label.Font = texts?.GetFont() ?? label.Font;
        }
    }
}
