namespace Cubefolk.Tools.Lab;

/// <summary>
/// A board's record written as a run of integers and read back. Faces and cubes are written by
/// where they stand, so boards that differ only in which of the alike cubes stands where write the
/// same run. The part that tells boards apart comes first; the step count and the history follow,
/// restored but not compared, because the search reaches each board at its shortest depth.
/// </summary>
public static class RecordCodec
{
    const int Shown = 1, Carries = 2;

    /// <summary>Appends the record to <paramref name="into"/>; returns where its unkeyed part begins.</summary>
    public static int Write(BoardRecord record, StateContext places, List<int> into)
    {
        var roles = record.Roles;
        into.Add(roles.Length);
        foreach (var role in roles)
        {
            into.Add(places.LocOfFace(role.Face));
            into.Add(role.NpcId);
            into.Add((int)role.Kind);
            into.Add((role.Shown ? Shown : 0) | (role.Carries ? Carries : 0));
            role.Rules.WriteTo(into);
            if (!role.Carries) continue;
            IntRuns.Append(into, role.Bag);
            into.Add(role.Bucket);
        }
        var list = record.RoleList;
        into.Add(list.Count / 2);
        for (int i = 0; i + 1 < list.Count; i += 2)
        {
            into.Add(places.LocOfFace(list[i]));
            into.Add(list[i + 1]);
        }
        into.Add(record.Hero);
        into.Add(places.LocOfFace(record.HeroFace));
        record.Rules.WriteTo(into);
        into.Add(record.Started ? 1 : 0);
        int keyed = into.Count;
        into.Add(record.Steps);
        IntRuns.Append(into, record.History);
        return keyed;
    }

    /// <summary>Becomes the record <see cref="Write"/> wrote; the record's cubes and faces must already be as they stood then (<see cref="StateContext.Learn"/>).</summary>
    public static void Read(ReadOnlySpan<int> values, StateContext places, BoardRecord record)
    {
        int at = 0;
        var roles = record.SetRoleCount(values[at++]);
        foreach (var role in roles)
        {
            role.Face = places.FaceAt(values[at++]);
            role.NpcId = values[at++];
            role.Kind = (RoleType)values[at++];
            int flags = values[at++];
            role.Shown = (flags & Shown) != 0;
            role.Carries = (flags & Carries) != 0;
            at += role.Rules.ReadFrom(values[at..]);
            if (role.Carries)
            {
                at += IntRuns.Take(role.Bag, values[at..]);
                role.Bucket = values[at++];
            }
            else
            {
                role.Bag.Clear();
                role.Bucket = -1;
            }
        }
        var list = record.RoleList;
        list.Clear();
        int entries = values[at++];
        for (int i = 0; i < entries; i++)
        {
            list.Add(places.FaceAt(values[at++]));
            list.Add(values[at++]);
        }
        record.Hero = values[at++];
        record.HeroFace = places.FaceAt(values[at++]);
        at += record.Rules.ReadFrom(values[at..]);
        record.Started = values[at++] != 0;
        record.Steps = values[at++];
        IntRuns.Take(record.History, values[at..]);
    }
}
