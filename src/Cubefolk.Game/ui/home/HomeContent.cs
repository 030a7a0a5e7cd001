using Cubefolk.Art;
using Engine;

namespace Home;

/// <summary>Registers the home's showcase, the collection's models and pictures, the home scenes and the home screens' layouts.</summary>
public static class HomeContent
{
    public static void Register(ResourceRegistry resources)
    {
        RecallCubeArt.Register(resources);
        FaceMarkerArt.Register(resources);
        CollectionArt.Register(resources);
        HomeSceneArt.Register(resources);
        PanelIcons.Register(resources);
        HomeHomePanel.RegisterLayout(resources);
        MemoriesPanel.RegisterLayout(resources);
        NpcItem.RegisterLayout(resources);
        NpcDescPanel.RegisterLayout(resources);
        UnlockMemories.RegisterLayout(resources);
        HomeMallPanel.RegisterLayout(resources);
        DesignPanel.RegisterLayout(resources);
        SelectNpcItem.RegisterLayout(resources);
    }
}
