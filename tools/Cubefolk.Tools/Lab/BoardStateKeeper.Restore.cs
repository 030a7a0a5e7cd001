using Engine;

namespace Cubefolk.Tools.Lab;

public sealed partial class BoardStateKeeper
{
    readonly List<int> unpacked = new();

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
        ReadCubes(snapshot);
        context.Learn(record);
        PackedInts.Unpack(snapshot.Logic, unpacked);
        RecordCodec.Read(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(unpacked), context, record);
        board.ShowRecord(record);
        if (!forTurn)
        {
            var warns = board.RangeWarns;
            var shown = snapshot.Warns;
            for (int i = 0; i < warns.Count; i++) warns[i].GameObject.SetActive((shown[i >> 3] & (1 << (i & 7))) != 0);
        }
        board.currentlyRotating = false;
        PlayerSettings.FaceRotation = false;
        PlayerSettings.Scrambling = false;
    }

    /// <summary>The snapshot's cubes and faces into the record, for the board to show.</summary>
    void ReadCubes(BoardSnapshot snapshot)
    {
        var cubeBytes = snapshot.Cubes;
        var cubes = record.Cubes;
        cubes.Clear();
        for (int i = 0; i < cubeBytes.Length; i += 2) cubes.Add(new CubePose(cubeBytes[i], CubeRotations.All[cubeBytes[i + 1]]));
        var faceBytes = snapshot.Faces;
        var faces = board.Recorder.Faces;
        record.Faces.Clear();
        for (int f = 0; f < faceBytes.Length; f++)
        {
            byte b = faceBytes[f];
            record.Faces.Add(new FacePose(faces[f].Number, (CubeletDirection)(b & 0x7F), (b & 0x80) != 0));
        }
    }

    /// <summary>Panels or objects a turn opened are no state: they go. (Effects go as the board shows its record.)</summary>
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
