namespace Zorvane;

/// <summary>The kinds of resource. Each member's name is also the name of its folder.</summary>
public enum eAssetType
{
    Template = 0,
    Text = 1,
    Character = 2,
    Effect = 3,
    Texture = 4,
    Audio = 5,
    Anim = 6,
    UI = 7,
    AssetBundle = 8,
    Localization = 9,
    Shader = 10,
    UpdateFile = 11,
    Framework = 12,
    Font = 13,
}
