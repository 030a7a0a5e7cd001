/*
 * Checks weapon choice by calling the rule directly, and the retinue and bucket rules by playing
 * turns on small boards. A board text gives the size, then one record per role with its x, y, z,
 * face and id, where 100 is the hero. Roles with special settings are registered through game.Npc
 * before Play builds the board from their ids.
 */
using Cubefolk.Art;
using Engine;
using Table;
using War;

namespace Cubefolk.Game.Tests.Rules;

public class CombatRulesTests
{
    /// <summary>
    /// Both limits are exclusive: at 1.1 neither weapon serves. The bow does not replace a missing
    /// sword at distance 1, nor the sword a missing bow at 2.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, NpcTable.SWORD_ID)]
    [InlineData(1f, true, true, NpcTable.SWORD_ID)]
    [InlineData(1.1f, true, true, 0)]
    [InlineData(1.414f, true, true, NpcTable.BOW_ID)]
    [InlineData(2f, true, true, NpcTable.BOW_ID)]
    [InlineData(2.1f, true, true, 0)]
    [InlineData(2.236f, true, true, 0)]
    [InlineData(1f, false, true, 0)]
    [InlineData(2f, true, false, 0)]
    public void A_sword_serves_below_one_point_one_and_a_bow_strictly_between_one_point_one_and_two_point_one(
        float distance, bool sword, bool bow, int expected)
    {
        using var game = new GameFixture(instant: true);
        var hero = Resources.Load<Prefab>(FigureCatalog.Root + "Hero")!.Instantiate().GetComponent<Player>()!;
        var strip = new GameObject("Strip", ui: true).Transform;
        if (bow) hero.ItemList.Add(PropItem.CreateItem(strip, NpcTable.BOW_ID)!);
        if (sword) hero.ItemList.Add(PropItem.CreateItem(strip, NpcTable.SWORD_ID)!);

        Assert.Equal(expected, BigCube.GetStrikeWeapon(hero, distance)?.itemId ?? 0);
    }

    [Fact]
    public void A_retinue_acts_only_on_the_roles_linked_to_it_and_the_hero_never_does()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(911, NpcType.KEY, "Key", link: "241");
        game.Npc(912, NpcType.KEY, "Key");
        game.Npc(913, NpcType.KEY, "Key", link: "241");
        // Hero in one corner, the hound in the far one; 913 is linked and beside the hero only,
        // 912 unlinked and beside the hound only, 911 linked and beside the hound.
        var board = game.Play("3|0,2,0,0,100|2,2,2,0,241|2,2,1,0,911|1,2,2,0,912|1,2,0,0,913");
        var hound = (Retinue)board.RoleAt(2, 2, 2)!;

        // The second turn gives the hero and the hound another chance at the keys they must leave
        // alone.
        game.StillTurn(board);
        game.StillTurn(board);

        Assert.Equal([911], hound.Bag());
        var hero = board.player!;
        Assert.Empty(hero.Bag());
        // The hound's key is recorded on the hero as well and shows in the strip, though his own
        // bag stays empty.
        Assert.Equal(911, hero.RetinueItem);
        Assert.Equal([913, 912, 241], board.RecordIds());
        Assert.Equal([911], game.Strip());
    }

    /// <summary>
    /// The row without a bucket is the control: there the same turn must end the game, which shows
    /// that the soldier really reaches the hero.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_hidden_in_a_bucket_is_not_attacked_by_a_soldier_turned_beside_him(bool bucket)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(941, NpcType.BUCKET, "Barrel", isDespear: 0);
        // The soldier waits on the north face; the turn of the east layer brings it beside the hero.
        var board = game.Play("3|1,2,1,0,100|2,1,2,2,301" + (bucket ? "|0,2,1,0,941" : ""));
        var hero = board.player!;

        // The hero has to be in the bucket before the soldier arrives, so this turn comes first.
        game.StillTurn(board);
        Assert.Equal(bucket, hero.IsInBucket);
        // Turns the layer x = 2, which carries the soldier from (2, 1, 2) to (2, 2, 1), next to
        // the hero at (1, 2, 1).
        game.Turn(board, 0, -90, 2);

        Assert.Equal(301, board.RoleAt(2, 2, 1)!.DataId);
        Assert.Equal(!bucket, RuleBoard.IsOpen<GameOverPanel>());
        Assert.Equal(!bucket, hero.GameObject.ActiveSelf);
        if (bucket)
        {
            Assert.True(((Bucket)board.RoleAt(0, 2, 1)!).InPlayer);
            // The hidden hero carries the bucket: it hangs on his cubelet while still being found
            // at its own place.
            Assert.Same(board.playerCubelet!.Transform, hero.Bucket!.Transform.Parent);
        }
    }
}
