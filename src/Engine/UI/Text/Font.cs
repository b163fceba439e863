namespace Pithead.Engine;

/// <summary>A font of the assets. Characters that it lacks are drawn from the game's other fonts.</summary>
public sealed class Font
{
    private const string Latin = "Baloo2-Bold";
    private const string Cyrillic = "Nunito-ExtraBold";
    private const string Japanese = "NotoSansJP-Bold";
    private const string Korean = "NotoSansKR-Bold";
    private const string Chinese = "SourceHanSansCN-Bold";

    /// <summary>The Latin font's letters are small for their size, so the others are scaled down to match.</summary>
    private const float CompanionScale = 0.87f;

    private Font(string name, FontFace face) => (Name, Face) = (name, face);

    public static Font Default => Runtime.State<Family>().Members[0];

    public string Name { get; }

    internal FontFace Face { get; }

    internal float Scale => Name == Latin ? 1 : CompanionScale;

    public static Font? Load(string name) => Assets.Load<Font>("Font/" + name);

    /// <summary>The characters of a text that neither this font nor a fallback can draw, each once.</summary>
    public string Lacks(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c) && FontWith(c) is null).Distinct());

    internal static Font FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), new FontFace(File.ReadAllBytes(path)));

    internal Font? FontWith(char character)
    {
        if (Face.GlyphOf(character) != 0)
        {
            return this;
        }

        foreach (var fallback in Runtime.State<Family>().Members)
        {
            if (fallback.Face.GlyphOf(character) != 0)
            {
                return fallback;
            }
        }

        return null;
    }

    /// <summary>The fallbacks in order. Chinese and Japanese draw some characters differently, so the player's comes first.</summary>
    private sealed class Family
    {
        public Family()
        {
            string[] han = App.Language.StartsWith("zh", StringComparison.Ordinal) ? [Chinese, Japanese] : [Japanese, Chinese];
            Members = [.. ((string[])[Latin, Cyrillic, .. han, Korean]).Select(name => Assets.Require<Font>("Font/" + name))];
        }

        public Font[] Members { get; }
    }
}
