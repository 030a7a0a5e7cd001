using Engine;

namespace Home;

/// <summary>A place in a chapter's home scene kept for one collection figure; shown once the figure is bought.</summary>
public class CollectionNpc : Behaviour
{
    /// <summary>The collection id of the figure that stands here.</summary>
    public int id;
}
