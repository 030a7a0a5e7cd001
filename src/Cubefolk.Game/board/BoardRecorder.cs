using Cubefolk.Art;
using Engine;

namespace Cubefolk;

/// <summary>
/// Reads a board's rule state into a <see cref="BoardRecord"/> and puts the board back to one. Made
/// the first time it is asked for: what the faces carry then besides figures (their ground dress,
/// their attack-range markers) is dress from then on, passed by without a look at its components.
/// </summary>
public sealed partial class BoardRecorder
{
    readonly BigCube board;
    readonly Cubelet[] faces;
    readonly GameObject[][] faceFixtures;
    readonly List<Standing> placed = new();

    /// <summary>The figures of the record last taken or shown, in its order.</summary>
    readonly List<AbstractRole> roles = new();

    public BoardRecorder(BigCube board)
    {
        this.board = board;
        // Roles stand on faces in play, and on a face out of play only where the level's map put one (a
        // fault of the map, which the checks report): rules place figures only where figures stand.
        faces = board.Faces.Where(f => f.inPlay || f.Transform.Children.Any(c => c.GameObject.GetComponent<AbstractRole>() != null)).ToArray();
        faceFixtures = faces.Select(f => f.Transform.Children.Select(c => c.GameObject)
            .Where(o => o.GetComponent<AbstractRole>() == null).ToArray()).ToArray();
    }

    /// <summary>The figures of the record last taken or shown, in its order.</summary>
    public IReadOnlyList<AbstractRole> Roles => roles;

    /// <summary>The faces that turn or hold a figure; the others never change.</summary>
    public IReadOnlyList<Cubelet> Faces => faces;

    /// <summary>
    /// Fills <paramref name="into"/> with the board's rule state as it stands, and with where the cubes
    /// stand unless <paramref name="withCubes"/> is false (a search that only compares boards by where
    /// the figures stand does without them).
    /// </summary>
    public void Take(BoardRecord into, bool withCubes = true)
    {
        into.Cubes.Clear();
        into.Faces.Clear();
        if (withCubes) TakeCubes(into);
        GatherRoles();
        SortPlaced();
        roles.Clear();
        foreach (var p in placed) roles.Add(p.Role);
        var entries = into.SetRoleCount(placed.Count);
        for (int j = 0; j < entries.Length; j++)
        {
            var role = placed[j].Role;
            var entry = entries[j];
            entry.Face = board.NumberOf(placed[j].Face);
            entry.NpcId = role.DataId;
            entry.Kind = role.RoleType;
            entry.Shown = role.GameObject.ActiveSelf;
            entry.Rules.CopyFrom(role.ruleState);
            if (role is AbstractPlayer figure)
            {
                entry.Carries = true;
                TakeBag(figure, entry.Bag);
                entry.Bucket = PlaceOf(figure.Bucket);
            }
            else
            {
                entry.Carries = false;
                entry.Bag.Clear();
                entry.Bucket = -1;
            }
        }
        var list = into.RoleList;
        list.Clear();
        foreach (var info in board.cubeletInfos)
        {
            list.Add(info.Face);
            list.Add((int)info.Type);
        }
        into.Hero = PlaceOf(board.player);
        into.HeroFace = board.playerCubelet?.Number ?? -1;
        into.Rules.CopyFrom(board.ruleState);
        into.Started = GameManager.IsStartGame;
        into.Steps = GameManager.StepNum;
        into.History.Clear();
        if (board.gameManager is { } root)
            foreach (var step in root.StepRecord.StepList)
            {
                into.History.Add(step.type);
                into.History.Add(step.dir);
                into.History.Add(step.index);
            }
    }

    /// <summary>Adds where the cubes and the faces that turn stand now to <paramref name="into"/>.</summary>
    public void TakeCubes(BoardRecord into)
    {
        into.Cubes.Clear();
        foreach (var cube in board.Cubes) into.Cubes.Add(new CubePose(board.SlotOf(cube), cube.Transform.LocalRotation));
        into.Faces.Clear();
        foreach (var face in faces) into.Faces.Add(new FacePose(face.Number, face.direction, face.inPlay));
    }

    int PlaceOf(AbstractRole? role) => role == null ? -1 : roles.IndexOf(role);

    AbstractRole? RoleAt(int place) => place >= 0 && place < roles.Count ? roles[place] : null;

    static void TakeBag(AbstractPlayer figure, List<int> into)
    {
        into.Clear();
        foreach (var item in figure.ItemList) into.Add(item.itemId);
    }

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
            int place = -1, first = placed.Count;
            for (int c = count - 1; c >= 0; c--)
            {
                var child = t.GetChild(c).GameObject;
                if (IsFixture(fixtures, child)) continue;
                var role = child.GetComponent<AbstractRole>();
                if (role != null)
                {
                    if (place < 0) place = board.PlaceOf(face);
                    placed.Add(new Standing(role, face, place, 0));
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

    static bool Before(in Standing a, in Standing b) => a.Place != b.Place ? a.Place < b.Place : a.Order < b.Order;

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

    readonly record struct Standing(AbstractRole Role, Cubelet Face, int Place, int Order);
}
