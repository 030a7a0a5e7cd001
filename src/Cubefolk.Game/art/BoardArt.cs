using Engine;

namespace Cubefolk.Art;

/// <summary>The board template: an empty object with the <see cref="BigCube"/> that builds itself from small cubes.</summary>
public static class BoardArt
{
    public const string ResPath = "Prefabs/BigCube";

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, Build);

    public static GameObject Build(Transform? parent)
    {
        var board = new GameObject("BigCube", parent: parent);
        var big = board.AddComponent<BigCube>();
        big.smallCubeTemplate = Resources.Load<Prefab>(SmallCubeArt.ResPath);
        board.AddComponent<InputController>();
        return board;
    }
}
