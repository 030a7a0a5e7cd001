/*
 * Checks what the hero gains or loses in a single turn beside swappers and chests. Each test
 * registers its own rows with game.Npc before game.Play builds the map from them, runs a still
 * turn, and then compares the hero's place or bag with the records left on the board.
 */
using System.Globalization;
using Table;

namespace Cubefolk.Game.Tests.Rules;

public class PickupRulesTests
{
    [Theory]
    [InlineData(1, new[] { 922 })]
    [InlineData(0, new[] { 921, 922 })]
    public void Swappers_in_a_row_move_the_hero_along_and_a_vanished_one_does_not_hide_the_next(int despear, int[] left)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(921, NpcType.SWAPPER, "MagicMirror", isDespear: despear);
        game.Npc(922, NpcType.SWAPPER, "MagicMirror", isDespear: 0);
        var board = game.Play("3|0,2,0,0,100|1,2,0,0,921|2,2,0,0,922");

        // The hero starts at (0, 2, 0), trades places with 921 and so stands beside 922, then
        // trades with that too and ends at (2, 2, 0). Each swapper that stays is left one place
        // behind him.
        game.StillTurn(board);

        var at = board.playerSmallCube!;
        Assert.Equal((2, 2, 0), (at.X, at.Y, at.Z));
        Assert.Same(board.playerCubelet!.Transform, board.player!.Transform.Parent);
        Assert.Equal(left, board.RecordIds());
        Assert.Equal(922, board.RoleAt(1, 2, 0)!.DataId);
        Assert.Equal(despear == 1 ? null : 921, board.RoleAt(0, 2, 0)?.DataId);
        // A swap must move record and figure together: the cubelet a record names has to be the
        // one its figure hangs under.
        Assert.All(board.cubeletInfos, i => Assert.Same(i.Cubelet, BigCube.RoleOf(i)!.Transform.Parent!.GameObject.GetComponent<Cubelet>()));
    }

    [Theory]
    [InlineData("-1", false, true)]
    [InlineData("932", true, true)]
    [InlineData("932", false, false)]
    public void A_chest_opens_without_a_key_or_with_its_key_which_leaves_the_bag_and_the_strip(string trigger, bool keyOnBoard, bool opens)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(931, NpcType.BOX, "Chest", contain: NpcTable.SWORD_ID.ToString(CultureInfo.InvariantCulture), trigger: trigger, isDespear: 0);
        game.Npc(932, NpcType.KEY, "Key");
        var board = game.Play("3|1,2,1,0,100|2,2,1,0,931" + (keyOnBoard ? "|1,2,0,0,932" : ""));
        var chest = (Box)board.RoleAt(2, 2, 1)!;

        game.StillTurn(board);
        game.Host.Step();

        Assert.Equal(opens, chest.IsOpen);
        // The key is spent on opening, so an opened chest leaves the sword alone in the bag;
        // without the key nothing is gained.
        var expected = opens ? new[] { NpcTable.SWORD_ID } : Array.Empty<int>();
        Assert.Equal(expected, board.player!.Bag());
        Assert.Equal(expected, game.Strip());
        Assert.Contains(931, board.RecordIds());
    }
}
