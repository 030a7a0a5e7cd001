using System.Numerics;
using Engine;

namespace Cubefolk;

public sealed partial class BoardRecorder
{
    readonly List<AbstractRole> chosen = new();
    readonly List<Standing> pool = new();
    readonly List<bool> taken = new();

    /// <summary>
    /// Puts the board back to <paramref name="record"/>. Roles that are still there are reused (same
    /// NPC id and kind, on the same face if possible), a role is made anew only when it is gone, and
    /// the rest are removed; effects still playing on the faces go. A record without cubes needs the
    /// cubes to stand as they stood.
    /// </summary>
    public void Show(BoardRecord record)
    {
        if (record.Cubes.Count > 0) ShowCubes(record);
        ShowRoles(record.Roles);
        var infos = board.cubeletInfos;
        var list = record.RoleList;
        int count = list.Count / 2;
        if (infos.Count > count) infos.RemoveRange(count, infos.Count - count);
        for (int i = 0; i < count; i++)
        {
            int face = list[2 * i];
            var type = (RoleType)list[2 * i + 1];
            if (i < infos.Count)
            {
                infos[i].Face = face;
                infos[i].Type = type;
            }
            else infos.Add(new CubeletInfo(board, board.Faces[face], type));
        }
        board.player = RoleAt(record.Hero) as Player;
        board.playerCubelet = record.HeroFace >= 0 ? board.Faces[record.HeroFace] : null;
        board.ruleState.CopyFrom(record.Rules);
        GameManager.IsStartGame = record.Started;
        GameManager.StepNum = record.Steps;
        if (board.gameManager is { } root)
        {
            var steps = root.StepRecord.StepList;
            steps.Clear();
            var history = record.History;
            for (int i = 0; i + 2 < history.Count; i += 3)
                steps.Add(new StepInfo { type = history[i], dir = history[i + 1], index = history[i + 2] });
        }
    }

    /// <summary>Puts every cube in its slot, turned as it was, and the faces that turn to their sides.</summary>
    void ShowCubes(BoardRecord record)
    {
        var grid = board.smallCubes;
        int n = grid.GetLength(0);
        float m = n * 0.5f - 0.5f;
        var cubes = board.Cubes;
        for (int i = 0; i < record.Cubes.Count; i++)
        {
            var cube = cubes[i];
            var pose = record.Cubes[i];
            int x = pose.Slot / (n * n), y = pose.Slot / n % n, z = pose.Slot % n;
            cube.SetXYZ(x, y, z);
            grid[x, y, z] = cube;
            var t = cube.Transform;
            if (t.Parent != board.Transform) t.SetParent(board.Transform, worldPositionStays: false);
            t.LocalPosition = new Vector3(x - m, y - m, z - m);
            t.LocalRotation = pose.Rotation;
        }
        foreach (var pose in record.Faces)
        {
            var face = board.Faces[pose.Face];
            face.direction = pose.Direction;
            face.inPlay = pose.InPlay;
        }
    }

    void ShowRoles(ReadOnlySpan<PlacedRole> entries)
    {
        GatherRoles(clear: true);
        // In the record's order, so a role still where it was is found at once.
        SortPlaced();
        pool.Clear();
        pool.AddRange(placed);
        taken.Clear();
        for (int i = 0; i < pool.Count; i++) taken.Add(false);
        chosen.Clear();
        for (int j = 0; j < entries.Length; j++)
        {
            var entry = entries[j];
            var face = board.Faces[entry.Face];
            chosen.Add(Take(j, face, entry.NpcId, entry.Kind) ?? MakeRole(face, entry.NpcId, entry.Kind));
        }
        for (int i = 0; i < pool.Count; i++)
            if (!taken[i]) GameObject.DestroyImmediate(pool[i].Role.GameObject);

        for (int j = 0; j < entries.Length; j++)
        {
            var role = chosen[j];
            var face = board.Faces[entries[j].Face];
            if (role.Transform.Parent != face.Transform)
            {
                role.Transform.SetParent(face.Transform, worldPositionStays: false);
                role.Transform.LocalPosition = Vector3.Zero;
            }
            role.GameObject.SetActive(entries[j].Shown);
        }
        OrderSiblings();
        roles.Clear();
        roles.AddRange(chosen);
        for (int j = 0; j < entries.Length; j++)
        {
            var entry = entries[j];
            var role = chosen[j];
            role.ruleState.CopyFrom(entry.Rules);
            if (role is not AbstractPlayer figure) continue;
            board.ShowBag(figure, entry.Bag);
            figure.Bucket = RoleAt(entry.Bucket) as Bucket;
        }
    }

    /// <summary>A role on the board with that id and kind, preferring the one already on that face.</summary>
    AbstractRole? Take(int guess, Cubelet face, int dataId, RoleType type)
    {
        if (guess < pool.Count && !taken[guess] && pool[guess].Face == face && pool[guess].Role.DataId == dataId && pool[guess].Role.RoleType == type)
        {
            taken[guess] = true;
            return pool[guess].Role;
        }
        int best = -1;
        for (int i = 0; i < pool.Count; i++)
        {
            if (taken[i]) continue;
            var p = pool[i];
            if (p.Role.DataId != dataId || p.Role.RoleType != type) continue;
            if (p.Face == face)
            {
                best = i;
                break;
            }
            if (best < 0) best = i;
        }
        if (best < 0) return null;
        taken[best] = true;
        return pool[best].Role;
    }

    static AbstractRole MakeRole(Cubelet face, int dataId, RoleType type)
    {
        var model = BigCube.NpcRow(dataId).Model;
        var role = Resources.Load<Prefab>(model)?.Instantiate(face.Transform).GetComponent<AbstractRole>()
                   ?? throw new InvalidOperationException($"the model {model} of NPC {dataId} makes no role");
        if (role.RoleType != type) throw new InvalidOperationException($"the model {model} of NPC {dataId} makes a {role.RoleType}, the record holds a {type}");
        role.DataId = dataId;
        return role;
    }

    /// <summary>Roles sharing a face keep their order among the face's children, which decides which one the rules see.</summary>
    void OrderSiblings()
    {
        for (int j = 1; j < chosen.Count; j++)
        {
            if (chosen[j].Transform.Parent != chosen[j - 1].Transform.Parent) continue;
            if (chosen[j].Transform.GetSiblingIndex() > chosen[j - 1].Transform.GetSiblingIndex()) continue;
            var parent = chosen[j].Transform.Parent!;
            foreach (var role in chosen)
                if (role.Transform.Parent == parent) role.Transform.SetAsLastSibling();
        }
    }
}
