using Table;
using War.NPC;

namespace Cubefolk.Game.Tests.Rules;

public class MachineTests
{
    [Theory]
    [InlineData("2,2,0", true)]  // two apart in a line
    [InlineData("1,2,1", true)]  // diagonal
    [InlineData("2,2,1", false)] // a knight's move away, beyond 2.1
    public void A_running_machine_shoots_a_villager_within_its_reach_on_its_face(string villagerAt, bool shot)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(951, NpcType.MACHINE_NEED_HOLD, "CrossbowTrap");
        game.Npc(211, NpcType.NPC, "Villager");
        // The hero stands out of the machine's reach.
        var board = game.Play($"3|2,2,2,0,100|0,2,0,0,951|{villagerAt},0,211");

        game.StillTurn(board);

        Assert.Equal(shot, RuleBoard.IsOpen<GameOverPanel>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_held_switch_keeps_its_machine_off_until_the_hero_steps_away(int despear)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(952, NpcType.MACHINE_SWITCH_NEED_HOLD, "HoldSwitch", isDespear: despear);
        game.Npc(951, NpcType.MACHINE_NEED_HOLD, "CrossbowTrap", active: "952");
        // The hero beside the switch on top; the machine far off on the south face.
        var board = game.Play("3|0,2,0,0,100|1,2,0,0,952|2,0,0,3,951");
        var hold = (HoldSwitch)board.RoleAt(1, 2, 0)!;
        var machine = (HoldMachine)board.RoleAt(2, 0, 0, CubeletDirection.South)!;
        int SouthWarns() => board.RangeWarns.Count(w => w.GameObject.ActiveSelf && w.Cubelet!.direction == CubeletDirection.South);
        int running = SouthWarns();
        Assert.True(running > 0);

        game.Turn(board, 1, 90, 1);
        Assert.True(machine.IsOff);
        Assert.Equal(0, SouthWarns());
        Assert.Contains(952, board.player!.npcList);
        Assert.Equal(despear == 0, board.RecordIds().Contains(952));
        if (despear == 0) Assert.True(hold.IsHold);

        // The west layer carries the hero off the top face.
        game.Turn(board, 0, 90, 0);
        Assert.Equal(despear == 1, machine.IsOff);
        Assert.Equal(despear == 1 ? 0 : running, SouthWarns());
        Assert.False(hold.IsHold && despear == 0);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("|2,2,0,0,241", true)]
    public void A_linked_switch_answers_only_to_its_retinue(string hound, bool off)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(952, NpcType.MACHINE_SWITCH_NEED_HOLD, "HoldSwitch", link: "241", isDespear: 0);
        game.Npc(951, NpcType.MACHINE_NEED_HOLD, "CrossbowTrap", active: "952");
        // The hero beside the switch; the hound, when there, beside it on the other side.
        var board = game.Play("3|0,2,0,0,100|1,2,0,0,952|2,0,0,3,951" + hound);
        var machine = (HoldMachine)board.RoleAt(2, 0, 0, CubeletDirection.South)!;

        game.Turn(board, 1, 90, 1);

        Assert.Equal(off, machine.IsOff);
        Assert.Equal(off, board.player!.npcList.Contains(952));
    }

    [Fact]
    public void A_switched_off_machine_gives_its_content_once_to_the_hero_beside_it()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(952, NpcType.MACHINE_SWITCH_NEED_HOLD, "HoldSwitch", isDespear: 0);
        game.Npc(951, NpcType.MACHINE_NEED_HOLD, "CrossbowTrap", active: "952", contain: "932");
        // The hero presses the switch first; then the east layer lifts the machine beside him.
        var board = game.Play("3|1,2,1,0,100|0,2,1,0,952|2,1,2,2,951");

        game.StillTurn(board);
        game.Turn(board, 0, -90, 2);
        game.StillTurn(board);

        Assert.False(RuleBoard.IsOpen<GameOverPanel>());
        Assert.Equal([932], board.player!.Bag());
        Assert.Contains(951, board.player!.npcList);
    }
}
