namespace Zorvane;

/// <summary>What a scene change loads.</summary>
public sealed class SceneData
{
    /// <summary>The first replaces the loaded scenes; the others are added to it.</summary>
    public List<string> sceneNames = [];

    public List<string> requireTemplates = [];
    public List<string> requireAudios = [];
    public List<string> requireUIs = [];
}
