/*
 * Holds the fixed colours that model code hands to MeshBuilder, which stores them corner by corner
 * in the mesh. Meshes then keeps a finished mesh for the whole process, so a colour is baked in
 * when its shape is first drawn. No field is built from another, so their order is free. Coal is a
 * list: six dark entries in equal pairs and one lighter, so an even pick is light one time in
 * seven. Facets makes a new three-colour array from a given colour, darkest first, with default
 * factors of 0.93, 1 and 1.07.
 */
namespace Pithead.Content;

/// <summary>The colours that models are painted in. A machine's own colours come from its <see cref="Livery"/>.</summary>
public static class Palette
{
    public static readonly Color Tyre = Color.Hex(0x33343D);
    public static readonly Color Iron = Color.Hex(0x484D5C);
    public static readonly Color Steel = Color.Hex(0x858FA3);
    public static readonly Color Chrome = Color.Hex(0xD5DDE8);
    public static readonly Color Gold = Color.Hex(0xF7B52A);
    public static readonly Color Glass = Color.Hex(0x63C5F5);
    public static readonly Color Glint = Color.Hex(0xCDF1FF);
    /// <summary>
    /// Unlit in the inner dashes of the halo, but an ordinary painted colour in the airship's
    /// windows.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFF59A);
    public static readonly Color Amber = Color.Hex(0xFFA21F);
    public static readonly Color Red = Color.Hex(0xE8433A);
    /// <summary>
    /// Shared by the filled stock bar and the badge for an upgrade that can be bought, so a change
    /// here shows in both.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x58C13D);
    public static readonly Color Hazard = Color.Hex(0xFFCF33);
    public static readonly Color White = Color.Hex(0xFAF8F2);
    public static readonly Color Cream = Color.Hex(0xF7E9C8);
    public static readonly Color Concrete = Color.Hex(0xC9C6BE);
    public static readonly Color Brick = Color.Hex(0xC96F4A);
    public static readonly Color Timber = Color.Hex(0x8A5A3C);
    public static readonly Color Plank = Color.Hex(0xD29E60);
    public static readonly Color Slate = Color.Hex(0x5D6B85);
    public static readonly Color Navy = Color.Hex(0x35456E);
    public static readonly Color Skin = Color.Hex(0xF4C29A);
    /// <summary>
    /// Set as the colour of the emitter, while the puff's own mesh is painted White.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0xF0EEEA);

    // The pit.
    public static readonly Color Grass = Color.Hex(0x86C05A);
    public static readonly Color Leaf = Color.Hex(0x56A548);
    public static readonly Color Sand = Color.Hex(0xE3C58B);
    public static readonly Color Rock = Color.Hex(0xB98A5A);
    public static readonly Color DarkRock = Color.Hex(0x8D6443);
    public static readonly Color Road = Color.Hex(0x6B6F78);
    public static readonly Color Roof = Color.Hex(0xD9534A);

    // The snow mine.
    public static readonly Color Snow = Color.Hex(0xEEF5FA);
    public static readonly Color SnowShade = Color.Hex(0xB9D0E6);
    public static readonly Color SnowRock = Color.Hex(0x7C8CA3);
    public static readonly Color Lantern = Color.Hex(0xFFC857);

    // The moon.
    public static readonly Color MoonDust = Color.Hex(0x9A94B3);
    public static readonly Color Crater = Color.Hex(0x6F6890);
    public static readonly Color MoonRock = Color.Hex(0x4A4466);
    /// <summary>
    /// Marks crystals in the coal boulders as well as the tail ends of the airship's hull and
    /// engines.
    /// </summary>
    public static readonly Color Glow = Color.Hex(0x45E0E6);
    public static readonly Color Hull = Color.Hex(0xF2F2F7);

    /// <summary>The facets of coal: mostly blue-black, with the odd one that catches the light.</summary>
    public static readonly IReadOnlyList<Color> Coal =
    [
        Color.Hex(0x2B3145), Color.Hex(0x2B3145), Color.Hex(0x343B53), Color.Hex(0x343B53),
        Color.Hex(0x3F4864), Color.Hex(0x3F4864), Color.Hex(0x56638A),
    ];

    /// <summary>A colour with a darker and a lighter neighbour, for the facets of rocks and foliage.</summary>
    public static Color[] Facets(this Color color, float contrast = 0.07f) => [color.Shade(1 - contrast), color, color.Shade(1 + contrast)];
}
