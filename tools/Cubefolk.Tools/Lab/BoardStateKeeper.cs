using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// Takes snapshots of one board and puts the board back to any of them. A snapshot is the board's
/// own record (<see cref="BoardRecord"/>) written as a run of integers, with where each cube stands
/// and how it is turned, and the attack-range markers. Capturing reads the live board into reused
/// buffers; <see cref="Key"/> digests them without keeping anything, so a search keeps only the
/// states it has not seen.
/// </summary>
public sealed partial class BoardStateKeeper
{
    readonly BigCube board;
    readonly StateContext context;
    readonly BoardRecord record = new();
    readonly List<int> logic = new();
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
        this.board = board;
        context = new StateContext(board);
        // The board's recorder takes what the faces carry now besides figures as their dress.
        var faces = board.Recorder.Faces;
        cubeBytes = new byte[board.Cubes.Count * 2];
        faceBytes = new byte[faces.Count];
        warnBits = new byte[(board.RangeWarns.Count + 7) / 8];
        baseRoots = board.GameObject.Host.World.Roots.ToHashSet();
        layers = Enumerable.Range(0, root.uiRoot!.ChildCount).Select(root.GetLayer).ToArray();
        baseLayerChildren = layers.Select(l => l.Children.Select(c => c.GameObject).ToHashSet()).ToArray();
    }

    public StateContext Context => context;

    /// <summary>Reads the live board's record; <see cref="Key"/> and <see cref="Freeze"/> then describe it.</summary>
    public void Capture()
    {
        board.TakeRecord(record, withCubes: false);
        logic.Clear();
        keyedLength = RecordCodec.Write(record, context, logic);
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
        board.Recorder.TakeCubes(record);
        var cubes = record.Cubes;
        for (int i = 0; i < cubes.Count; i++)
        {
            cubeBytes[2 * i] = (byte)cubes[i].Slot;
            cubeBytes[2 * i + 1] = (byte)CubeRotations.IndexOf(cubes[i].Rotation, cubeBytes[2 * i + 1]);
        }
        var faces = record.Faces;
        for (int f = 0; f < faces.Count; f++) faceBytes[f] = (byte)((int)faces[f].Direction | (faces[f].InPlay ? 0x80 : 0));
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
}
