using Engine;
using Table;
using War;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// What a field needs beyond its own object: where things stand, written as the grid slot and the
/// world side of a face (never as which cube object it is, since the cubes are alike), and the roles
/// of the board in their snapshot order, so a reference to a role is written as its place in that order.
/// </summary>
public sealed class StateContext
{
    readonly List<AbstractRole> roles = new();

    /// <summary>The faces by place while a board is being put back, when nothing turns.</summary>
    Cubelet?[] faceTable = Array.Empty<Cubelet?>();
    bool facesKnown;

    public StateContext(BigCube board) => Board = board;

    public BigCube Board { get; }

    int N => Board.smallCubes.GetLength(0);

    /// <summary>The roles of the board in snapshot order.</summary>
    public IReadOnlyList<AbstractRole> Roles => roles;

    internal void ClearRoles() => roles.Clear();

    /// <summary>Looks faces up by place from <paramref name="faces"/> until <see cref="ForgetFaces"/>; the cubes must not turn meanwhile.</summary>
    internal void KnowFaces(IReadOnlyList<Cubelet> faces)
    {
        int size = N * N * N * 14;
        if (faceTable.Length != size) faceTable = new Cubelet?[size];
        else Array.Clear(faceTable);
        facesKnown = true;
        foreach (var face in faces)
        {
            int loc = Loc(face);
            if (loc >= 0 && loc < size) faceTable[loc] = face;
        }
    }

    internal void ForgetFaces() => facesKnown = false;

    internal void AddRole(AbstractRole role) => roles.Add(role);

    public int OrdinalOf(AbstractRole? role) => role == null ? -1 : roles.IndexOf(role);

    public AbstractRole? RoleAt(int ordinal) => ordinal >= 0 && ordinal < roles.Count ? roles[ordinal] : null;

    public int Slot(SmallCube? cube) => cube == null ? -1 : (cube.X * N + cube.Y) * N + cube.Z;

    public SmallCube? CubeAt(int slot)
    {
        if (slot < 0) return null;
        int n = N;
        return Board.smallCubes[slot / (n * n), slot / n % n, slot % n];
    }

    /// <summary>
    /// A face's place: its cube's slot and the side it points to, and whether it is in play. A face out
    /// of play keeps the side it was made with, which a face in play of the same cube may point to later.
    /// </summary>
    public int Loc(Cubelet? face) => face == null ? -1 : (Slot(face.smallCube) * 7 + (int)face.direction) * 2 + (face.inPlay ? 0 : 1);

    /// <summary>The face of the cube in that slot that points to that side; the directions must be in place already.</summary>
    public Cubelet? CubeletAt(int loc)
    {
        if (loc < 0) return null;
        if (facesKnown && loc < faceTable.Length && faceTable[loc] is { } known) return known;
        bool inPlay = (loc & 1) == 0;
        int place = loc >> 1;
        var cube = CubeAt(place / 7);
        if (cube == null) return null;
        var side = (CubeletDirection)(place % 7);
        foreach (var face in cube.cubelets)
            if (face.inPlay == inPlay && face.direction == side) return face;
        throw new InvalidOperationException($"the cube in slot {place / 7} has no face {(inPlay ? "in play" : "out of play")} toward {side}");
    }

    /// <summary>
    /// Gives a figure exactly these items, in this order. Icons of items it still carries are kept; an
    /// icon is made only for an item it has lost since, and dropped only for one it had not yet.
    /// </summary>
    public void RestoreBag(AbstractPlayer owner, ReadOnlySpan<int> ids)
    {
        var bag = owner.ItemList;
        bool same = bag.Count == ids.Length;
        for (int i = 0; same && i < ids.Length; i++) same = bag[i].itemId == ids[i];
        if (same) return;
        var kept = new List<PropItem>(bag);
        bag.Clear();
        Transform? strip = null;
        foreach (int id in ids)
        {
            int at = kept.FindIndex(icon => icon != null && icon.itemId == id);
            if (at >= 0)
            {
                bag.Add(kept[at]);
                kept.RemoveAt(at);
                continue;
            }
            strip ??= (GameManager.instance?.currentGameState as WarSystem)?.mainPanel?.TargetPropContent ?? Board.Transform;
            bag.Add(MakeIcon(strip, id));
        }
        foreach (var icon in kept)
            if (icon != null) GameObject.DestroyImmediate(icon.GameObject);
    }

    /// <summary>A HUD icon as the board makes one: the item's picture when its row names one.</summary>
    static PropItem MakeIcon(Transform strip, int id)
    {
        var icon = PropItem.CreateItem(strip, id);
        var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        if (row != null && row.Icon != "-1" && icon.itemImg != null) icon.itemImg.Sprite = Resources.Load<Sprite>(row.Icon);
        return icon;
    }
}
