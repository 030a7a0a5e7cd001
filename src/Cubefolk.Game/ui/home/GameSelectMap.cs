using Engine;

namespace Cubefolk;

/// <summary>One piece of the level map: a stretch of a chapter's land with its level nodes.</summary>
public partial class GameSelectMap : Behaviour
{
    /// <summary>The clouds over the top of the highest piece on the map; hidden on the others.</summary>
    public GameObject? LockCloudObj;
}
