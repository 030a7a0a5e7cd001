using System.Numerics;
using Audio;
using Cubefolk.Art;
using Engine;

namespace Cubefolk;

/// <summary>
/// The start-up scene: registers content and scenes, then builds the objects that live for the whole
/// run (camera pivot, UI root with its layers, black mask, the application root and its audio).
/// </summary>
public static class GameLauncher
{
    public const int UiLayerCount = 8;

    /// <summary>The compiled content beside the executable, where the build puts the table assets.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Builds the start-up scene; throws the table error when the shipped tables cannot be loaded.</summary>
    public static GameManager Launch(GameHost host)
    {
        GameContent.Register(host.Resources);
        host.Scenes.Register("Home", 0, _ => BuildHomeScene());
        host.Scenes.Register("RubikCube", 1, _ => BuildBoardScene());

        var launched = host.World.Build(() =>
        {
            var pivot = new GameObject("CameraPivot");
            pivot.AddComponent<CameraPivot>();
            pivot.AddComponent<GyroController>().cameraPivot = pivot;
            var cameraObject = new GameObject("Main Camera", parent: pivot.Transform) { Tag = "MainCamera" };
            cameraObject.Transform.LocalPosition = new Vector3(0, 0, -13.5f);
            cameraObject.AddComponent<Camera>().FieldOfView = 45;
            ShowcaseView(pivot.Transform);
            ShowcaseArt.Build();

            var bgCanvas = new GameObject("BgCanvas", ui: true);
            bgCanvas.AddComponent<Canvas>().SortOrder = -10;

            var maskCanvas = new GameObject("MaskCanvas", ui: true);
            maskCanvas.AddComponent<Canvas>().SortOrder = 5;
            var mask = UiKit.Panel(UiKit.Fill(maskCanvas.Transform, "MashPanelImage"), Color.Clear, hits: false);
            mask.GameObject.SetActive(false);
            GameObject.DontDestroyOnLoad(maskCanvas);

            var uiRoot = new GameObject("UIRoot", ui: true);
            uiRoot.AddComponent<Canvas>().SortOrder = 10;
            for (int i = 0; i < UiLayerCount; i++) UiKit.Fill(uiRoot.Transform, "Layer" + i);

            SaveProblemBanner.CreatePanel();

            var rootObject = new GameObject("GameManager");
            var audio = rootObject.AddComponent<AudioManager>();
            audio.dropDistance = 30;
            var root = rootObject.AddComponent<GameManager>();
            rootObject.AddComponent<DesktopKeys>();
            // The analytics start after the root has restored the player record; the service first.
            rootObject.AddComponent<TalkingDataMain>();
            rootObject.AddComponent<ThinkingDataMain>();
            root.cameraPivot = pivot;
            root.bgCanvas = bgCanvas;
            root.uiRoot = uiRoot.RectTransform;
            root.MashPanelImage = mask;
            root.bigCubeTemplate = host.Resources.Load<Prefab>(BoardArt.ResPath);
            return root;
        });
        if (launched.StartupError != null) throw launched.StartupError;
        // The map pieces are named by the chapter rows, which are read as the root starts.
        GameSelectMap.RegisterPieces(host.Resources);
        return launched;
    }

    static void BuildHomeScene()
    {
        var pivot = GameManager.instance?.cameraPivot;
        if (pivot != null) ShowcaseView(pivot.Transform);
        ShowcaseArt.ApplySky();
        ShowcaseArt.AddSun();
        RecallBigCube.CreateShowcase();
    }

    static void BuildBoardScene()
    {
        ShowcaseArt.ApplySky();
        ShowcaseArt.AddSun();
        var pivot = GameManager.instance?.cameraPivot;
        if (pivot != null) pivot.Transform.Rotation = Quat.Euler(30, -35, 0);
    }

    /// <summary>From above and in front, the block a little below the middle of a portrait screen.</summary>
    static void ShowcaseView(Transform pivot) => pivot.Rotation = Quat.Euler(28, 0, 0);
}
