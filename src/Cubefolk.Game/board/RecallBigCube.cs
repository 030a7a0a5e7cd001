using System.Numerics;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>
/// The home scene's showcase: the player's own 2x2x2 block, with the collection figures the player
/// placed standing on its faces. It is built from the placements of the player record and turns like
/// a level board, but keeps no turn history and runs no rules.
/// </summary>
public partial class RecallBigCube : Behaviour
{
    /// <summary>How a placed figure stands on its face: on a top face it looks south-east, toward the home camera.</summary>
    public static readonly Quaternion FigureHeading = Quat.Euler(0, 135, 0);

    /// <summary>How far the home scene's camera stands from the showcase, so the block of two fills the view like the login's block of three.</summary>
    public const float ViewDistance = 10.5f;

    /// <summary>The board edge of the showcase, its own and independent of the level board's.</summary>
    public int CubeSize = 2;

    public float rotationTime = 0.5f;

    /// <summary>Resource path of the small-cube template; set when the showcase is created.</summary>
    public string smallCubePath = "";

    public SmallCube[,,] smallCubes = new SmallCube[0, 0, 0];
    public bool currentlyRotating;
    public GameManager? gameManager;
    public Transform? cameraPivot;

    /// <summary>One attack-range marker per face in play, created hidden; nothing on the showcase ever shows them.</summary>
    public List<RangeWarn> RangeWarns = new();

    /// <summary>Builds the showcase at the world origin, where its turns need it, with the player's placements on it.</summary>
    public static RecallBigCube? CreateShowcase()
    {
        var showcase = Resources.Load<Prefab>(Cubefolk.Art.RecallCubeArt.ResPath)?.Instantiate().GetComponent<RecallBigCube>();
        if (showcase == null) return null;
        showcase.Transform.Position = Vector3.Zero;
        showcase.FrameCamera();
        showcase.GenerateCube();
        return showcase;
    }

    /// <summary>
    /// The main camera straight out from the pivot at the showcase's own distance, whatever a level or
    /// a home screen left it at; the pivot keeps the angle the scene gave it.
    /// </summary>
    void FrameCamera()
    {
        if (cameraPivot == null || Camera.Main is not { } camera) return;
        cameraPivot.LocalPosition = Vector3.Zero;
        camera.Transform.LocalPosition = new Vector3(0, 0, -ViewDistance);
        camera.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void Awake()
    {
        gameManager = GameManager.instance;
        cameraPivot = gameManager?.cameraPivot?.Transform;
    }

    /// <summary>The main camera's field of view for the showcase, then the cubes and the placed figures.</summary>
    public void GenerateCube()
    {
        var camera = Camera.Main;
        if (camera != null && CubeSize == 3) camera.FieldOfView = 60;
        else if (camera != null && CubeSize == 2) camera.FieldOfView = 45;
        smallCubes = new SmallCube[CubeSize, CubeSize, CubeSize];
        CreateCube();
        InitRole();
    }

    public void CreateCube()
    {
        var template = Resources.Load<Prefab>(smallCubePath);
        if (template != null) CubeGrid.Fill(smallCubes, template, Transform, SetActiveCubelets);
    }

    /// <summary>Puts in play the sides of the cube in slot (x, y, z) that face outward, as on the level board.</summary>
    public void SetActiveCubelets(SmallCube cube, int x, int y, int z) => cube.SetSidesForSlot(x, y, z, CubeSize);

    public void InitRole()
    {
        int n = smallCubes.GetLength(0);
        for (int z = 0; z < n; z++)
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    var cube = smallCubes[x, y, z];
                    if (cube == null) continue;
                    AddRole(cube, x, y, z);
                    AddRangeWarn(cube);
                }
    }

    /// <summary>Stands on each face of <paramref name="small"/> the figure the player record places there.</summary>
    public void AddRole(SmallCube small, int x, int y, int z)
    {
        var table = GameTableManager.instance.GetTable<CollectionTable>();
        foreach (var face in small.cubelets)
        {
            var placement = GameManager.Player.GetNpcCubeInfo(NpcCubeInfo.GetKey(x, y, z, (int)face.direction));
            var config = placement == null ? null : table?.getConfig(placement.id);
            if (config == null) continue;
            var role = PlaceFigure(face, config);
            if (role != null) LogUtil.LogInfo("dataId={0},role.NpcType={1}", role.DataId, role.RoleType);
        }
    }

    /// <summary>
    /// Stands the model of a collection row on a face, its <see cref="AbstractRole.DataId"/> the
    /// collection id; null when the row names no model. The showcase and the design mode both place
    /// figures this way, so they look the same.
    /// </summary>
    public static AbstractRole? PlaceFigure(Cubelet face, CollectionConfig config)
    {
        var obj = Resources.Load<Prefab>(config.Model)?.Instantiate(face.Transform);
        if (obj == null) return null;
        obj.Transform.LocalRotation = FigureHeading;
        var role = obj.GetComponent<AbstractRole>();
        if (role != null) role.DataId = config.id;
        return role;
    }

    /// <summary>The figure standing on a face, or null.</summary>
    public static AbstractRole? FigureOn(Cubelet face)
    {
        foreach (var child in face.Transform.Children)
            if (child.GameObject.GetComponent<AbstractRole>() is { } role && !child.GameObject.IsDestroyed) return role;
        return null;
    }

    void AddRangeWarn(SmallCube small)
    {
        var template = Resources.Load<Prefab>(RangeWarn.ResPath);
        if (template == null) return;
        foreach (var face in small.cubelets)
        {
            if (!face.inPlay) continue;
            var obj = template.Instantiate(face.Transform);
            obj.SetActive(false);
            var warn = obj.GetComponent<RangeWarn>() ?? obj.AddComponent<RangeWarn>();
            warn.Cubelet = face;
            warn.SmallCube = small;
            RangeWarns.Add(warn);
        }
    }
}
