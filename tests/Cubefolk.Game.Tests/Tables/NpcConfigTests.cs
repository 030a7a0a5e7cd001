/*
 * Checks two things an NpcConfig row works out from its cells: whether its kind can attack over a
 * given distance, and which NPC ids its four link columns hold. Reach is tested on rows that have
 * only a Type, while the id lists are tested on rows filled by hand and on one loaded through
 * NpcTable. For a row filled or changed by hand, ProcessConfig has to run before the lists are
 * read.
 */
using Table;

namespace Cubefolk.Game.Tests.Tables;

public class NpcConfigTests
{
    /// <summary>
    /// The soldier reaches 1.0 and 1.1 but not the diagonal 1.414; the long-range kind starts
    /// beyond 1.0 and still reaches 2.1; the 12 kinds cover both spans. NO_ATTACK_ENEMY fails even
    /// at distance 0.
    /// </summary>
    [Theory]
    [InlineData(NpcType.ENEMY_SOLDIER, 1.0f, true)]
    [InlineData(NpcType.ENEMY_SOLDIER, 1.1f, true)]
    [InlineData(NpcType.ENEMY_SOLDIER, 1.414f, false)]
    [InlineData(NpcType.ENEMY_SOLDIER, 2.0f, false)]
    [InlineData(NpcType.INFECTED_NPC_1, 1.0f, true)]
    [InlineData(NpcType.VILLAGE_HEAD, 1.1f, true)]
    [InlineData(NpcType.ENEMY_LONG_RANGE, 1.0f, false)]
    [InlineData(NpcType.ENEMY_LONG_RANGE, 1.2f, true)]
    [InlineData(NpcType.ENEMY_LONG_RANGE, 1.414f, true)]
    [InlineData(NpcType.ENEMY_LONG_RANGE, 2.0f, true)]
    [InlineData(NpcType.ENEMY_LONG_RANGE, 2.1f, true)]
    [InlineData(NpcType.INFECTED_NPC_2, 1.0f, false)]
    [InlineData(NpcType.INFECTED_NPC_2, 2.0f, true)]
    [InlineData(NpcType.ENEMY_12_RANGE, 1.0f, true)]
    [InlineData(NpcType.ENEMY_12_RANGE, 2.0f, true)]
    [InlineData(NpcType.INFECTED_NPC_12, 2.1f, true)]
    [InlineData(NpcType.NO_ATTACK_ENEMY, 1.0f, false)]
    [InlineData(NpcType.NO_ATTACK_ENEMY, 0f, false)]
    public void Reach_by_kind(NpcType kind, float distance, bool inRange)
    {
        Assert.Equal(inRange, Npc(kind).InAttackRange(distance));
    }

    /// <summary>
    /// 2.236 is about the square root of 5, one step sideways and two ahead, just past the 2.1 that
    /// long reach still allows.
    /// </summary>
    [Fact]
    public void Nothing_reaches_beyond_two_in_a_line()
    {
        foreach (var kind in Enum.GetValues<NpcType>()) Assert.False(Npc(kind).InAttackRange(2.236f), kind.ToString());
    }

    [Fact]
    public void Id_lists_parse_and_minus_one_gives_none()
    {
        var row = new NpcConfig { Trigger = "-1", Contain = "105", Active = "411,412", Link = "152,153" };
        row.ProcessConfig();

        Assert.Empty(row.triggerNpcList);
        Assert.Equal([105], row.ContainNpcList);
        Assert.Equal([411, 412], row.ActiveNpcList);
        Assert.Equal([152, 153], row.LinkNpcList);
    }

    [Fact]
    public void A_list_without_ids_is_one_empty_list_and_a_new_ProcessConfig_reads_the_cells_afresh()
    {
        var table = Assets.Load<NpcTable>(["id", "Trigger", "Contain", "Active", "Link"], ["104", "-1", "105,106", "-1", "-1"]);
        var row = table.getConfig(104)!;

        Assert.Same(row.triggerNpcList, row.triggerNpcList);
        Assert.Empty(row.triggerNpcList);
        Assert.Equal([105, 106], row.ContainNpcList);
        Assert.Empty(new NpcConfig().LinkNpcList);

        // One list goes from empty to filled and the other from filled to empty, so a list kept
        // from the load would show in either direction.
        row.Trigger = "201";
        row.Contain = "-1";
        row.ProcessConfig();
        Assert.Equal([201], row.triggerNpcList);
        Assert.Empty(row.ContainNpcList);
    }

    static NpcConfig Npc(NpcType kind) => new() { Type = (int)kind };
}
