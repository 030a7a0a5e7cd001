using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// The board of a level: the N x N x N grid of small cubes, the places of the roles on their faces,
/// the board events, and the turning of one layer at a time.
/// </summary>
public partial class BigCube : Behaviour
{
    public event CubeEvent? turnCubeHandler;
    public event CubeEvent? TurnCubeEndHandler;
    public event NPCEvent? getItemHandler;
    public event CubePromptEvent? ShowPromptHandler;
    public event CubePromptEvent? HidePromptHandler;

    /// <summary>A swipe of a lesson level that the lesson's step does not take: whoever shows the step answers it.</summary>
    public event CubeEvent? swipeRefusedHandler;

    public SmallCube[,,] smallCubes = new SmallCube[0, 0, 0];
    public bool currentlyRotating;
    public float rotationTime = 0.5f;
    public GameManager? gameManager;
    public Transform? cameraPivot;
    public List<CubeletInfo> cubeletInfos = new();
    public Cubelet? playerCubelet;

    /// <summary>Builds the small cubes of a level from the small-cube template.</summary>
    public Prefab? smallCubeTemplate;

    protected override void Awake()
    {
        currentlyRotating = false;
        gameManager = GameManager.instance;
        cameraPivot = gameManager?.cameraPivot?.Transform;
        ReadLevelRow();
        getItemHandler += OnGetItemEvent;
    }

    /// <summary>
    /// Builds an empty n-board: every small cube in its slot with its outward faces in play. Levels
    /// place their roles on it; tests and the debug view use it as it is.
    /// </summary>
    public void GenerateGrid(int n)
    {
        if (smallCubeTemplate == null) throw new InvalidOperationException("the board has no small-cube template");
        PlayerSettings.CubeSize = n;
        smallCubes = new SmallCube[n, n, n];
        float m = n * 0.5f - 0.5f;
        for (int x = 0; x < n; x++)
            for (int y = 0; y < n; y++)
                for (int z = 0; z < n; z++)
                {
                    var obj = smallCubeTemplate.Instantiate(Transform);
                    obj.Name = $"SmallCube{x}{y}{z}";
                    obj.Transform.LocalPosition = new Vector3(x - m, y - m, z - m);
                    var small = obj.GetComponent<SmallCube>() ?? throw new InvalidOperationException("the small-cube template has no SmallCube");
                    small.SetXYZ(x, y, z);
                    small.SetSidesForSlot(x, y, z, n);
                    smallCubes[x, y, z] = small;
                }
        NumberFaces();
    }

    /// <summary>The cube of the hero's face; a face never leaves its cube.</summary>
    public SmallCube? playerSmallCube => playerCubelet?.smallCube;

    public void RaiseTurnCubeEnd() => TurnCubeEndHandler?.Invoke();

    public void RaiseSwipeRefused() => swipeRefusedHandler?.Invoke();

    public void RaiseGetItem(int id) => getItemHandler?.Invoke(id);
}
