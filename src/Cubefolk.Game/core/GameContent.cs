using Cubefolk.Art;
using Engine;
using Login;

/// <summary>Registers every template, sprite and sound of the game under its resource path.</summary>
public static class GameContent
{
    public static void Register(ResourceRegistry resources)
    {
        SoundLibrary.Register(resources);
        SmallCubeArt.Register(resources);
        GroundArt.Register(resources);
        FigureCatalog.Register(resources);
        RangeWarnArt.Register(resources);
        BoardArt.Register(resources);
        LoginMainPanel.RegisterLayout(resources);
        HomeMainPanel.RegisterLayout(resources);
        GamePanel.RegisterLayout(resources);
    }
}
