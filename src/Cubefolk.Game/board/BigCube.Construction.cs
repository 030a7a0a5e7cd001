using System.Numerics;
using Engine;
using Table;
using Utils;

namespace Cubefolk;

/// <summary>Building a level's board from its row of the level table: cubes, faces in play, roles, camera.</summary>
public partial class BigCube
{
    public const int MinSize = 2;
    public const int MaxSize = 3;

    public Player? player;
    public int[][] map = Array.Empty<int[]>();

    /// <summary>Resource path of the level's small-cube template (its ground).</summary>
    public string smallCubePath = "";

    /// <summary>What the rules remember from turn to turn beside the figures; the names below read and write it.</summary>
    public readonly BoardRuleState ruleState = new();

    readonly List<Cubelet> faces = new();
    readonly List<SmallCube> cubes = new();

    public List<int> talkOrderList => ruleState.TalkOrder;
    public List<int> promptIndexList => ruleState.PromptIndexes;
    public int promptIndex { get => ruleState.PromptIndex; set => ruleState.PromptIndex = value; }
    public bool promptFlag { get => ruleState.PromptFlag; set => ruleState.PromptFlag = value; }
    public bool guideEnterWarnArea { get => ruleState.EnteredWarnArea; set => ruleState.EnteredWarnArea = value; }

    /// <summary>The two turns of the level-7 demonstration, each (type, dir, index).</summary>
    public int[][] ShowHowTurnCubes = { new[] { 1, -1, 1 }, new[] { 2, 1, 0 } };

    /// <summary>The level row the board was built from, or null outside a level.</summary>
    public GameLevelConfig? levelConfig;

    /// <summary>The level this board was built for (the root's level when it woke); 0 outside a level.</summary>
    public int Level { get; private set; }

    /// <summary>
    /// Reads the current level's row; a player on the alternative boards takes only the board
    /// (<c>EarthFace</c>, <c>LevelData</c>) from the alternative row.
    /// </summary>
    void ReadLevelRow()
    {
        var root = GameManager.instance;
        if (root == null) return;
        Level = root.gameLevel;
        levelConfig = War.LevelRow.Of(Level);
        var board = War.LevelRow.BoardOf(Level);
        if (levelConfig == null || board == null) return;
        smallCubePath = board.EarthFace;
        map = board.GetMapData();
    }

    /// <summary>Builds the whole board of the current level.</summary>
    public void GenerateCube()
    {
        var mask = gameManager?.MashPanelImage;
        if (mask != null)
        {
            mask.Color = new Color(0, 0, 0, 0);
            mask.GameObject.SetActive(false);
        }
        if (map.Length == 0 || map[0].Length == 0)
        {
            Log.Error($"level {Level} has no board to build");
            return;
        }
        int n = map[0][0];
        if (n < MinSize || n > MaxSize)
        {
            // Any other size would build n cubed cubes: none, an error, or more than memory holds.
            Log.Error($"level {Level} has a board of size {n}; a board is {MinSize} or {MaxSize} cubes wide");
            return;
        }
        PlayerSettings.CubeSize = n;
        var camera = Camera.Main;
        if (camera != null && n == 2) camera.FieldOfView = 45;
        else if (camera != null && n == 3) camera.FieldOfView = 60;
        gameManager?.StepRecord.StepList.Clear();
        promptIndexList.Clear();
        smallCubes = new SmallCube[n, n, n];
        CreateCube();
        NumberFaces();
        InitRole();
        InitGameLevelInfo();
        UpdateRangeWarns();
        PlaceCameraAtPlayer();
        StartOpening();
    }

    public void CreateCube()
    {
        var template = Resources.Load<Prefab>(smallCubePath) ?? smallCubeTemplate;
        if (template != null) CubeGrid.Fill(smallCubes, template, Transform, SetActiveCubelets);
    }

    /// <summary>Puts in play the sides of the cube in slot (x, y, z) that face outward (none for a 3-board's centre).</summary>
    public void SetActiveCubelets(SmallCube cube, int x, int y, int z) => cube.SetSidesForSlot(x, y, z, smallCubes.GetLength(0));

    public void InitRole()
    {
        int n = smallCubes.GetLength(0);
        for (int z = 0; z < n; z++)
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    AddRole(smallCubes[x, y, z], x, y, z);
                    AddRangeWarn(smallCubes[x, y, z]);
                }
    }

    /// <summary>Places every role that the map puts on a face of this cube, in map order.</summary>
    public void AddRole(SmallCube small, int x, int y, int z)
    {
        var npcTable = GameTableManager.instance.GetTable<NpcTable>();
        for (int r = 1; r < map.Length; r++)
        {
            var row = map[r];
            if (row.Length < 5 || row[0] != x || row[1] != y || row[2] != z) continue;
            foreach (var face in small.cubelets)
            {
                if ((int)face.direction != row[3]) continue;
                var npc = npcTable?.getConfig(row[4]);
                var prefab = npc == null ? null : Resources.Load<Prefab>(npc.Model);
                if (prefab == null) continue;
                var obj = prefab.Instantiate(face.Transform);
                var role = obj.GetComponent<AbstractRole>();
                if (role == null) continue;
                role.DataId = row[4];
                OnAddNpctHander(small, face, role.RoleType);
            }
        }
    }

    /// <summary>Records where a placed role stands: the hero's place, or one more entry of the role list.</summary>
    public void OnAddNpctHander(SmallCube small, Cubelet face, RoleType type)
    {
        switch (type)
        {
            case RoleType.EMPTY:
                return;
            case RoleType.PLAYER:
                playerCubelet = face;
                player = face.GetComponentInChildren<Player>();
                return;
            default:
                cubeletInfos.Add(new CubeletInfo(this, face, type));
                return;
        }
    }

    /// <summary>
    /// Every face of the board by its number: the cubes in grid order as built, each cube's faces in
    /// its order. A face moves with its cube and is never replaced, so its number holds for the board's life.
    /// </summary>
    public IReadOnlyList<Cubelet> Faces => faces;

    /// <summary>Every small cube of the board by its number, in grid order as built.</summary>
    public IReadOnlyList<SmallCube> Cubes => cubes;

    /// <summary>Numbers the cubes and their faces as they stand in the grid now; done once the cubes are built.</summary>
    public void NumberFaces()
    {
        faces.Clear();
        cubes.Clear();
        foreach (var cube in smallCubes)
        {
            cube.Number = cubes.Count;
            cubes.Add(cube);
            foreach (var face in cube.cubelets)
            {
                face.Number = faces.Count;
                faces.Add(face);
            }
        }
    }

    /// <summary>The face's number on this board; a face the board has not numbered yet gets the next one.</summary>
    public int NumberOf(Cubelet face)
    {
        int number = face.Number;
        if (number >= 0 && number < faces.Count && ReferenceEquals(faces[number], face)) return number;
        face.Number = faces.Count;
        faces.Add(face);
        return face.Number;
    }

    public void InitGameLevelInfo()
    {
        talkOrderList.Clear();
        formInfo.Clear();
        if (levelConfig?.WinType != GameLevelConfig.WIN_TYPE_ORDER_TALK) return;
        foreach (var part in levelConfig.WinValue.Split(','))
            if (int.TryParse(part, out var id)) talkOrderList.Add(id);
    }

    /// <summary>The first role-list entry whose face holds a role of that NPC id.</summary>
    public CubeletInfo? GetCubeletInfo(int npcId)
    {
        foreach (var info in cubeletInfos)
            if (info.Cubelet.GetComponentInChildren<AbstractRole>()?.DataId == npcId) return info;
        return null;
    }

    /// <summary>Every role-list entry whose NPC row names <paramref name="activeNpcId"/> among the roles that activate it.</summary>
    public List<CubeletInfo> GetCubeletInfoByActive(int activeNpcId)
    {
        var list = new List<CubeletInfo>();
        var npcTable = GameTableManager.instance.GetTable<NpcTable>();
        foreach (var info in cubeletInfos)
        {
            var role = info.Cubelet.GetComponentInChildren<AbstractRole>();
            var row = role == null ? null : npcTable?.getConfig(role.DataId);
            if (row != null && row.ActiveNpcList.Contains(activeNpcId)) list.Add(info);
        }
        return list;
    }

    /// <summary>Writes the board as map text (size, then x,y,z,d,id per role) to the engine log.</summary>
    public void SaveMap() => Log.Info(MapText());

    public string MapText()
    {
        int n = smallCubes.GetLength(0);
        var text = new System.Text.StringBuilder();
        text.Append(n).Append('|');
        for (int z = 0; z < n; z++)
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    foreach (var face in smallCubes[x, y, z].cubelets)
                    {
                        if (face.Transform.ChildCount == 0 || !face.inPlay) continue;
                        var role = face.GetComponentInChildren<AbstractRole>();
                        if (role == null) continue;
                        text.Append(x).Append(',').Append(y).Append(',').Append(z).Append(',')
                            .Append((int)face.direction).Append(',').Append(role.DataId).Append('|');
                    }
                }
        text.Length -= 1;
        return text.ToString();
    }

    void PlaceCameraAtPlayer()
    {
        if (cameraPivot == null) return;
        cameraPivot.LocalPosition = Vector3.Zero;
        PlaceCameraOnPivot();
        if (playerCubelet != null) cameraPivot.Rotation = Quat.Euler(cameraRotation[(int)playerCubelet.direction]);
        else LogUtil.LogError("level {0} has no hero: the camera keeps its place", Level);
    }
}
