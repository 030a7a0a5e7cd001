namespace Cubefolk.Tools.Lab;

/// <summary>
/// Every piece of logical state a snapshot holds besides the cubes and faces. What the rules remember
/// about a figure or the board is kept in their plain records, copied whole; the lines here beside them
/// are what points into the scene (faces, cubes, other figures, HUD icons). A rule that keeps state
/// outside the records needs one line here; the round-trip test then covers it.
/// </summary>
public static class LabStateFields
{
    /// <summary>Per role, after its place, NPC id, class and whether it shows: its rule record, then what points at the scene.</summary>
    public static readonly StateField[] Roles =
    {
        StateField.Custom<AbstractRole>("ruleState", (r, _, into) => r.ruleState.WriteTo(into), (r, _, v) => r.ruleState.ReadFrom(v)),
        StateField.Custom<AbstractPlayer>("ItemList", (p, _, into) => p.ItemList.ForEach(i => into.Add(i.itemId)), (p, c, v) => c.RestoreBag(p, v)),
        StateField.Custom<AbstractPlayer>("Bucket", (p, c, into) => into.Add(c.OrdinalOf(p.Bucket)), (p, c, v) => p.Bucket = c.RoleAt(v[0]) as Bucket),
    };

    /// <summary>The board's own state, read after the roles.</summary>
    public static readonly StateField[] Board =
    {
        StateField.Custom<BigCube>("cubeletInfos", ReadRecords, WriteRecords),
        StateField.Custom<BigCube>("player", (b, c, into) =>
        {
            into.Add(c.OrdinalOf(b.player));
            into.Add(c.Loc(b.playerCubelet));
            into.Add(c.Slot(b.playerSmallCube));
        }, (b, c, v) =>
        {
            b.player = c.RoleAt(v[0]) as Player;
            b.playerCubelet = c.CubeletAt(v[1]);
            b.playerSmallCube = c.CubeAt(v[2]);
        }),
        StateField.Custom<BigCube>("ruleState", (b, _, into) => b.ruleState.WriteTo(into), (b, _, v) => b.ruleState.ReadFrom(v)),
    };

    /// <summary>The run-wide state of the application root that a level changes.</summary>
    public static readonly StateField[] Run =
    {
        StateField.Flag<GameManager>("IsStartGame", _ => GameManager.IsStartGame, (_, v) => GameManager.IsStartGame = v),
        StateField.Number<GameManager>("StepNum", _ => GameManager.StepNum, (_, v) => GameManager.StepNum = v, keyed: false),
        StateField.Custom<GameManager>("StepRecord.StepList", ReadSteps, WriteSteps, keyed: false),
    };

    /// <summary>
    /// Adds three ints per record, in list order, so the same records in another order give a
    /// different key.
    /// </summary>
    static void ReadRecords(BigCube board, StateContext c, List<int> into)
    {
        foreach (var info in board.cubeletInfos)
        {
            into.Add(c.Loc(info.Cubelet));
            into.Add(c.Slot(info.smallCube));
            into.Add((int)info.Type);
        }
    }

    static void WriteRecords(BigCube board, StateContext c, ReadOnlySpan<int> v)
    {
        var list = board.cubeletInfos;
        int count = v.Length / 3;
        if (list.Count > count) list.RemoveRange(count, list.Count - count);
        for (int i = 0; i < count; i++)
        {
            // The cube's slot follows from the face: a face never leaves its cube.
            var face = c.CubeletAt(v[3 * i])!;
            var type = (RoleType)v[3 * i + 2];
            if (i < list.Count)
            {
                list[i].Cubelet = face;
                list[i].Type = type;
            }
            else list.Add(new CubeletInfo(board, face, type));
        }
    }

    /// <summary>
    /// Three ints per step, in list order; the run grows with the list, but stays behind the keyed
    /// values.
    /// </summary>
    static void ReadSteps(GameManager root, StateContext _, List<int> into)
    {
        foreach (var step in root.StepRecord.StepList)
        {
            into.Add(step.type);
            into.Add(step.dir);
            into.Add(step.index);
        }
    }

    static void WriteSteps(GameManager root, StateContext _, ReadOnlySpan<int> v)
    {
        var list = root.StepRecord.StepList;
        list.Clear();
        // Six values give two steps, starting at 0 and 3; no values leave the list empty, and an
        // incomplete group at the end is ignored.
        for (int i = 0; i + 2 < v.Length; i += 3) list.Add(new StepInfo { type = v[i], dir = v[i + 1], index = v[i + 2] });
    }
}
