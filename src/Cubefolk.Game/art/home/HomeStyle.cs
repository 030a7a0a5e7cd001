using Engine;

namespace Cubefolk.Art;

/// <summary>
/// How one chapter's home island looks: its ground and earth, the pieces strewn on it, and the
/// collection ids of the figures that have a place on it.
/// </summary>
public sealed record HomeStyle(string Name, int[] Ids, Color Top, Color TopEdge, Color Earth, Color EarthDark, Color Rock, Action<Sculpt, System.Numerics.Vector3, int> Decor)
{
    public string Path => HomeSceneArt.Root + Name;
}
