using System.Numerics;
using Engine;

namespace Cubefolk.Tools.Lab;

public sealed partial class BoardStateKeeper
{
    readonly List<AbstractRole> chosen = new();
    readonly List<Cubelet> targets = new();
    /// <summary>A role's run begins with its place, NPC id, class and whether it shows.</summary>
    const int Header = 4;

    readonly List<int> headerStarts = new();
    readonly List<int> unpacked = new();
    readonly List<Placed> pool = new();
    readonly List<bool> taken = new();

    /// <summary>
    /// Puts the board back to <paramref name="snapshot"/>. What a turn left behind that is no state
    /// (effects still playing, result panels, the win fireworks) goes; the board is free for the next turn.
    /// With <paramref name="forTurn"/> the attack-range markers stay as they are: the rules only ever
    /// show them, and a turn's first step shows every one of them from where the foes stand, before
    /// anything else happens.
    /// </summary>
    public void Restore(BoardSnapshot snapshot, bool forTurn = false)
    {
        ClearLeftovers();
        RestoreCubes(snapshot);
        context.KnowFaces(faces);
        try
        {
            PackedInts.Unpack(snapshot.Logic, unpacked);
            var logic = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(unpacked);
            int at = RestoreRoles(logic);
            foreach (var field in keyedRun) at = WriteField(field, OwnerOf(field), logic, at);
            foreach (var field in unkeyedRun) at = WriteField(field, OwnerOf(field), logic, at);
            if (!forTurn)
            {
                var warns = board.RangeWarns;
                var shown = snapshot.Warns;
                for (int i = 0; i < warns.Count; i++) warns[i].GameObject.SetActive((shown[i >> 3] & (1 << (i & 7))) != 0);
            }
        }
        finally
        {
            context.ForgetFaces();
        }
        board.currentlyRotating = false;
        PlayerSettings.FaceRotation = false;
        PlayerSettings.Scrambling = false;
    }

    int WriteField(StateField field, object owner, ReadOnlySpan<int> logic, int at)
    {
        int length = logic[at];
        field.Write(owner, context, logic.Slice(at + 1, length));
        return at + 1 + length;
    }

    void RestoreCubes(BoardSnapshot snapshot)
    {
        float m = n * 0.5f - 0.5f;
        var grid = board.smallCubes;
        var cubeBytes = snapshot.Cubes;
        var faceBytes = snapshot.Faces;
        for (int i = 0; i < cubes.Length; i++)
        {
            var cube = cubes[i];
            int slot = cubeBytes[2 * i];
            int x = slot / (n * n), y = slot / n % n, z = slot % n;
            cube.SetXYZ(x, y, z);
            grid[x, y, z] = cube;
            var t = cube.Transform;
            if (t.Parent != board.Transform) t.SetParent(board.Transform, worldPositionStays: false);
            t.LocalPosition = new Vector3(x - m, y - m, z - m);
            t.LocalRotation = CubeRotations.All[cubeBytes[2 * i + 1]];
        }
        for (int f = 0; f < faces.Length; f++)
        {
            byte b = faceBytes[f];
            faces[f].direction = (CubeletDirection)(b & 0x7F);
            faces[f].inPlay = (b & 0x80) != 0;
        }
    }

    /// <summary>
    /// Matches the snapshot's roles with the roles on the board (same NPC id and class, on the same face
    /// if possible), makes the missing ones, removes the rest, and writes their fields. Returns where
    /// the board's fields begin in <paramref name="logic"/>.
    /// </summary>
    int RestoreRoles(ReadOnlySpan<int> logic)
    {
        GatherRoles(clear: true);
        // In the snapshot's order, so a role still where it was is found at once.
        SortPlaced();
        pool.Clear();
        pool.AddRange(placed);
        taken.Clear();
        for (int i = 0; i < pool.Count; i++) taken.Add(false);
        chosen.Clear();
        targets.Clear();
        headerStarts.Clear();

        int count = logic[0], at = 1;
        for (int j = 0; j < count; j++)
        {
            headerStarts.Add(at);
            int dataId = logic[at + 1];
            var type = (RoleType)logic[at + 2];
            var face = context.CubeletAt(logic[at])!;
            var role = Take(j, face, dataId, type) ?? MakeRole(face, dataId, type);
            chosen.Add(role);
            targets.Add(face);
            at = SkipFields(role, logic, at + Header);
        }
        int end = at;
        for (int i = 0; i < pool.Count; i++)
            if (!taken[i]) GameObject.DestroyImmediate(pool[i].Role.GameObject);

        for (int j = 0; j < count; j++)
        {
            var role = chosen[j];
            int h = headerStarts[j];
            var face = targets[j];
            if (role.Transform.Parent != face.Transform)
            {
                role.Transform.SetParent(face.Transform, worldPositionStays: false);
                role.Transform.LocalPosition = Vector3.Zero;
            }
            role.GameObject.SetActive(logic[h + 3] != 0);
        }
        OrderSiblings(count);
        context.ClearRoles();
        foreach (var role in chosen) context.AddRole(role);
        for (int j = 0; j < count; j++)
        {
            at = headerStarts[j] + Header;
            foreach (var field in FieldsOf(chosen[j])) at = WriteField(field, chosen[j], logic, at);
        }
        return end;
    }

    int SkipFields(AbstractRole role, ReadOnlySpan<int> logic, int at)
    {
        foreach (var _ in FieldsOf(role)) at += 1 + logic[at];
        return at;
    }

    /// <summary>A role on the board with that id and class, preferring the one already on that face.</summary>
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
        if (role.RoleType != type) throw new InvalidOperationException($"the model {model} of NPC {dataId} makes a {role.RoleType}, the snapshot holds a {type}");
        role.DataId = dataId;
        return role;
    }

    /// <summary>Roles sharing a face keep their order among the face's children, which decides which one the rules see.</summary>
    void OrderSiblings(int count)
    {
        for (int j = 1; j < count; j++)
        {
            if (chosen[j].Transform.Parent != chosen[j - 1].Transform.Parent) continue;
            if (chosen[j].Transform.GetSiblingIndex() > chosen[j - 1].Transform.GetSiblingIndex()) continue;
            var parent = chosen[j].Transform.Parent!;
            for (int k = 0; k < count; k++)
                if (chosen[k].Transform.Parent == parent) chosen[k].Transform.SetAsLastSibling();
        }
    }

    /// <summary>Panels or objects a turn opened are no state: they go. (Effects go as the roles are gathered.)</summary>
    void ClearLeftovers()
    {
        var roots = board.GameObject.Host.World.Roots;
        if (roots.Count != baseRoots.Count)
            foreach (var obj in roots.ToArray())
                if (!baseRoots.Contains(obj)) GameObject.DestroyImmediate(obj);
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            if (layer.ChildCount == baseLayerChildren[i].Count) continue;
            for (int c = layer.ChildCount - 1; c >= 0; c--)
            {
                var child = layer.GetChild(c).GameObject;
                if (!baseLayerChildren[i].Contains(child)) GameObject.DestroyImmediate(child);
            }
        }
    }
}
