namespace Pithead.Engine;

/// <summary>A font of the assets. Characters that it lacks are drawn from the game's other fonts.</summary>
public sealed class Font
{
    private const string Latin = "Baloo2-Bold";

    /// <summary>The Latin font's letters are small for their size, so the others are scaled down to match.</summary>
    private const float CompanionScale = 0.87f;

    private static readonly string[] Fallbacks =
        [Latin, "Nunito-ExtraBold", "SourceHanSansCN-Bold", "NotoSansJP-Bold", "NotoSansHK-Bold", "NotoSansKR-Bold"];

    private Font(string name, FontFace face) => (Name, Face) = (name, face);

    public static Font Default => Runtime.State<Family>().Members[0];

    /// <summary>
    /// Japan, Hong Kong and mainland China write many of the same characters differently. Whatever this font holds is drawn from it,
    /// in every label. Set it before any text is shown.
    /// </summary>
    public static Font? Regional
    {
        get => Runtime.State<Family>().Regional;
        set => Runtime.State<Family>().Regional = value;
    }

    public string Name { get; }

    internal FontFace Face { get; }

    internal float Scale => Name == Latin ? 1 : CompanionScale;

    public static Font? Load(string name) => Assets.Load<Font>("Font/" + name);

    /// <summary>The characters of a text that neither this font nor a fallback can draw, each once.</summary>
    public string Lacks(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c) && FontWith(c) is null).Distinct());

    internal static Font FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), new FontFace(File.ReadAllBytes(path)));

    internal Font? FontWith(char character)
    {
        var family = Runtime.State<Family>();
        if (family.Regional is { } regional && regional.Face.GlyphOf(character) != 0)
        {
            return regional;
        }

        if (Face.GlyphOf(character) != 0)
        {
            return this;
        }

        foreach (var fallback in family.Members)
        {
            if (fallback.Face.GlyphOf(character) != 0)
            {
                return fallback;
            }
        }

        return null;
    }

    private sealed class Family
    {
        public Font[] Members => field ??= [.. Fallbacks.Select(name => Assets.Require<Font>("Font/" + name))];

        public Font? Regional { get; set; }
    }
}
