namespace Table;

/// <summary>A home row with its collection item ids listed.</summary>
public class HomeConfig : HomeConfigBase
{
    public List<int> CollectionList = new();

    public override void ProcessConfig() => AddIds(UnlockNum, CollectionList);
}
