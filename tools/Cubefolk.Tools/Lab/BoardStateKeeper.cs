using Cubefolk.Art;
using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// Takes snapshots of one board and puts the board back to any of them. Capturing reads the live
/// board into reused buffers; <see cref="Key"/> digests them without keeping anything, so a search
/// keeps only the states it has not seen. Restoring changes only what differs: cubes are moved back,
/// roles that are still there are reused, and a role is made anew only when it is gone.
/// </summary>
public sealed partial class BoardStateKeeper
{
    readonly BigCube board;
    readonly GameManager root;
    readonly SmallCube[] cubes;
    readonly int n;
    readonly Cubelet[] faces;
    readonly GameObject[][] faceFixtures;
    readonly StateContext context;
    readonly List<int> logic = new();
    readonly List<Placed> placed = new();
    readonly Dictionary<Type, StateField[]> fieldsByClass = new();
    readonly StateField[] keyedRun;
    readonly StateField[] unkeyedRun;
    readonly HashSet<GameObject> baseRoots;
    readonly Transform[] layers;
    readonly HashSet<GameObject>[] baseLayerChildren;
    byte[] cubeBytes;
    byte[] faceBytes;
    byte[] warnBits;
    int keyedLength;

    /// <summary>Keeps the board as it stands now as the base: later windows, panels and roots are the turns' leftovers.</summary>
    public BoardStateKeeper(BigCube board, GameManager root)
    {
        if (LabStateFields.Roles.Any(f => !f.Keyed)) throw new InvalidOperationException("every role field is part of the key");
        this.board = board;
        this.root = root;
        context = new StateContext(board);
        var grid = board.smallCubes;
        cubes = new SmallCube[grid.Length];
        int k = 0;
        foreach (var cube in grid) cubes[k++] = cube;
        // Roles stand on faces in play, and on a face out of play only where the level's map put one (a
        // fault of the map, which the checks report): rules place figures only where figures stand. What
        // else a face carries from the start (its ground dress, its attack-range marker) is passed by
        // without a look at its components.
        faces = cubes.SelectMany(c => c.cubelets)
            .Where(f => f.inPlay || f.Transform.Children.Any(c => c.GameObject.GetComponent<AbstractRole>() != null)).ToArray();
        faceFixtures = faces.Select(f => f.Transform.Children.Select(c => c.GameObject)
            .Where(o => o.GetComponent<AbstractRole>() == null).ToArray()).ToArray();
        n = grid.GetLength(0);
        cubeBytes = new byte[cubes.Length * 2];
        faceBytes = new byte[faces.Length];
        warnBits = new byte[(board.RangeWarns.Count + 7) / 8];
        keyedRun = LabStateFields.Board.Where(f => f.Keyed).Concat(LabStateFields.Run.Where(f => f.Keyed)).ToArray();
        unkeyedRun = LabStateFields.Board.Where(f => !f.Keyed).Concat(LabStateFields.Run.Where(f => !f.Keyed)).ToArray();
        baseRoots = board.GameObject.Host.World.Roots.ToHashSet();
        layers = Enumerable.Range(0, root.uiRoot!.ChildCount).Select(root.GetLayer).ToArray();
        baseLayerChildren = layers.Select(l => l.Children.Select(c => c.GameObject).ToHashSet()).ToArray();
    }

    public StateContext Context => context;

    /// <summary>Reads the live board's roles and fields; <see cref="Key"/> and <see cref="Freeze"/> then describe it.</summary>
    public void Capture()
    {
        GatherRoles();
        SortPlaced();
        context.ClearRoles();
        foreach (var p in placed) context.AddRole(p.Role);
        logic.Clear();
        logic.Add(placed.Count);
        foreach (var p in placed)
        {
            var role = p.Role;
            logic.Add(p.Loc);
            logic.Add(role.DataId);
            logic.Add((int)role.RoleType);
            logic.Add(role.GameObject.ActiveSelf ? 1 : 0);
            foreach (var field in FieldsOf(role)) field.Read(role, context, logic);
        }
        foreach (var field in keyedRun) field.Read(OwnerOf(field), context, logic);
        keyedLength = logic.Count;
        foreach (var field in unkeyedRun) field.Read(OwnerOf(field), context, logic);
    }

    /// <summary>The key of the state last captured.</summary>
    public StateKey Key => StateKey.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(logic)[..keyedLength]);

    /// <summary>A snapshot of the state last captured (the board must not have changed since).</summary>
    public BoardSnapshot Freeze()
    {
        CaptureCubes();
        return new BoardSnapshot(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(logic), keyedLength, cubeBytes, faceBytes, warnBits);
    }

    /// <summary>The cubes, faces and markers of the board as it stands: read only for a snapshot, since the key does not need them.</summary>
    void CaptureCubes()
    {
        for (int i = 0; i < cubes.Length; i++)
        {
            var cube = cubes[i];
            cubeBytes[2 * i] = (byte)((cube.X * n + cube.Y) * n + cube.Z);
            cubeBytes[2 * i + 1] = (byte)CubeRotations.IndexOf(cube.Transform.LocalRotation, cubeBytes[2 * i + 1]);
        }
        for (int f = 0; f < faces.Length; f++) faceBytes[f] = (byte)((int)faces[f].direction | (faces[f].inPlay ? 0x80 : 0));
        Array.Clear(warnBits);
        var warns = board.RangeWarns;
        for (int i = 0; i < warns.Count; i++)
            if (warns[i].GameObject.ActiveSelf) warnBits[i >> 3] |= (byte)(1 << (i & 7));
    }

    /// <summary>Captures the live board and returns its snapshot.</summary>
    public BoardSnapshot Take()
    {
        Capture();
        return Freeze();
    }

    object OwnerOf(StateField field) => field.Owner == typeof(BigCube) ? board : root;

    StateField[] FieldsOf(AbstractRole role)
    {
        var type = role.GetType();
        if (!fieldsByClass.TryGetValue(type, out var fields))
        {
            fields = FieldsFor(type);
            fieldsByClass[type] = fields;
        }
        return fields;
    }

    // Apart from its caller, so the closure is made only for a class not met before.
    static StateField[] FieldsFor(Type type) => LabStateFields.Roles.Where(f => f.Owner.IsAssignableFrom(type)).ToArray();

    /// <summary>
    /// Every role standing on a face, with the face's place; roles stand as children of faces. With
    /// <paramref name="clear"/>, effects still playing on the faces and on the figures go on the way.
    /// </summary>
    void GatherRoles(bool clear = false)
    {
        placed.Clear();
        for (int f = 0; f < faces.Length; f++)
        {
            var face = faces[f];
            var t = face.Transform;
            var fixtures = faceFixtures[f];
            int count = t.ChildCount;
            if (count == fixtures.Length) continue;
            int loc = -1, first = placed.Count;
            for (int c = count - 1; c >= 0; c--)
            {
                var child = t.GetChild(c).GameObject;
                if (IsFixture(fixtures, child)) continue;
                var role = child.GetComponent<AbstractRole>();
                if (role != null)
                {
                    if (loc < 0) loc = context.Loc(face);
                    placed.Add(new Placed(role, face, loc, 0));
                    if (clear) ClearEffectsOn(child.Transform);
                }
                else if (clear && child.GetComponent<EffectMotion>() != null) GameObject.DestroyImmediate(child);
            }
            // Walked from the last child, for removals; the order among a face's roles is from the first.
            int found = placed.Count - first;
            if (found > 1) placed.Reverse(first, found);
            for (int i = first; i < placed.Count; i++) placed[i] = placed[i] with { Order = i };
        }
    }

    /// <summary>
    /// Orders the gathered roles by place, then by their order on their face. A board holds a handful
    /// of roles, gathered nearly in that order, so a plain insertion sort does it best.
    /// </summary>
    void SortPlaced()
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(placed);
        for (int i = 1; i < span.Length; i++)
        {
            var item = span[i];
            int j = i - 1;
            for (; j >= 0 && Before(item, span[j]); j--) span[j + 1] = span[j];
            span[j + 1] = item;
        }
    }

    static bool Before(in Placed a, in Placed b) => a.Loc != b.Loc ? a.Loc < b.Loc : a.Order < b.Order;

    static bool IsFixture(GameObject[] fixtures, GameObject child)
    {
        foreach (var fixture in fixtures)
            if (ReferenceEquals(fixture, child)) return true;
        return false;
    }

    /// <summary>Effects played on a figure are its last children; they go from the end.</summary>
    static void ClearEffectsOn(Transform role)
    {
        for (int c = role.ChildCount - 1; c >= 0; c--)
        {
            var child = role.GetChild(c).GameObject;
            if (child.GetComponent<EffectMotion>() == null) return;
            GameObject.DestroyImmediate(child);
        }
    }

    readonly record struct Placed(AbstractRole Role, Cubelet Face, int Loc, int Order);
}
