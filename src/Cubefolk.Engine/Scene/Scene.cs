namespace Engine;

/// <summary>A loaded scene: a name and a build index. Root objects belong to the scene active when they were made.</summary>
public sealed class Scene
{
    /// <summary>The scene of objects that survive scene loads.</summary>
    public static readonly Scene DontDestroyOnLoad = new("DontDestroyOnLoad", -1);

    public Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public override string ToString() => $"Scene({Name}, {BuildIndex})";
}
