/*
 * Pins StepInfo and StepRecord: a step stores only the sign of its angle, and a record must
 * survive a trip through JsonUtility with its member names and order unchanged.
 */
using Engine;

namespace Cubefolk.Game.Tests;

public class StepRecordTests
{
    /// <summary>
    /// Zero counts as positive, and GetAngle rebuilds the angle as dir times 90, so 0 comes back as
    /// 90 and -89.99999 as -90.
    /// </summary>
    [Theory]
    [InlineData(1, -90f, 2, -1, -90f)]
    [InlineData(0, 90f, 0, 1, 90f)]
    [InlineData(0, 0f, 0, 1, 90f)]
    [InlineData(2, -89.99999f, 1, -1, -90f)]
    public void A_step_keeps_only_the_sign_of_its_angle(int type, float angle, int index, int dir, float back)
    {
        var step = new StepInfo(type, angle, index);
        Assert.Equal((type, dir, index), (step.type, step.dir, step.index));
        Assert.Equal(back, step.GetAngle());
    }

    [Fact]
    public void The_record_is_written_as_compact_json_in_member_order()
    {
        var record = new StepRecord();
        record.StepList.Add(new StepInfo(1, -90, 1));
        record.StepList.Add(new StepInfo(2, 90, 0));
        Assert.Equal("{\"StepList\":[{\"type\":1,\"dir\":-1,\"index\":1},{\"type\":2,\"dir\":1,\"index\":0}]}", JsonUtility.ToJson(record));
        Assert.Equal("{\"StepList\":[]}", JsonUtility.ToJson(new StepRecord()));

        var back = JsonUtility.FromJson<StepRecord>(JsonUtility.ToJson(record))!;
        Assert.Equal(new[] { (1, -1, 1), (2, 1, 0) }, back.StepList.Select(s => (s.type, s.dir, s.index)));
    }
}
