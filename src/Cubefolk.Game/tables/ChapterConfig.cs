namespace Table;

/// <summary>A chapter row with the resource paths of its map sections listed.</summary>
public class ChapterConfig : ChapterConfigBase
{
    public List<string> MapPrefabsList = new();

    public override void ProcessConfig()
    {
        if (string.IsNullOrEmpty(MapRes)) return;
        MapPrefabsList.AddRange(MapRes.Split('|'));
    }
}
