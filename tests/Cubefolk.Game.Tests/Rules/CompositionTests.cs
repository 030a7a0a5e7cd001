/*
 * Plays turns on small boards and checks how a role turns into another or hands over its content
 * once its condition is met: a key beside it, a piece in the bag, roles sharing a face, or ids the
 * hero has met. Each test registers its roles first, with the awaited ids in trigger or active and
 * the result in contain, then plays the board. Where a condition must be met late, a role waits on
 * the north face until a layer turn lifts it to the top.
 */
using Table;

namespace Cubefolk.Game.Tests.Rules;

public class CompositionTests
{
    /// <summary>
    /// Key 962 is the one 961 waits for, so both leave and 963 remains. Key 964 is not, so both
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(962, new[] { 963 })]
    [InlineData(964, new[] { 961, 964 })]
    public void A_compose_role_beside_its_key_becomes_its_content_and_a_wrong_key_does_nothing(int key, int[] left)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(961, NpcType.COMPOSE, "GearMount", trigger: "962", contain: "963");
        game.Npc(962, NpcType.COMPOSE_KEY, "Cog");
        game.Npc(964, NpcType.COMPOSE_KEY, "Cog");
        game.Npc(963, NpcType.NPC, "BellTower");
        var board = game.Play($"3|2,2,2,0,100|0,2,0,0,961|1,2,0,0,{key}");

        game.StillTurn(board);

        Assert.Equal(left, board.RecordIds());
        // The first id left stands where the compose role stood, so the result takes over its
        // place and not the key's.
        Assert.Equal(left[0], board.RoleAt(0, 2, 0)!.DataId);
    }

    [Fact]
    public void Two_compose_pairs_complete_one_per_pass()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(961, NpcType.COMPOSE, "GearMount", trigger: "962", contain: "963");
        game.Npc(962, NpcType.COMPOSE_KEY, "Cog");
        game.Npc(963, NpcType.NPC, "BellTower");
        // The hero stands diagonal to both keys, which he would otherwise pick up.
        var board = game.Play("3|2,2,1,0,100|0,2,0,0,961|1,2,0,0,962|0,2,2,0,961|1,2,2,0,962");

        // One turn has to finish both pairs. At one pair per pass that takes at least two passes;
        // stopping after the first would leave a 961 and a 962 behind.
        game.StillTurn(board);

        Assert.Equal([963, 963], board.RecordIds());
    }

    [Theory]
    [InlineData(false, 974)]
    [InlineData(true, 973)]
    public void A_stack_slot_takes_the_first_piece_it_accepts_from_the_bag(bool bothPieces, int becomes)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(971, NpcType.STACK_SLOT_FILLER, "TotemHead");
        game.Npc(972, NpcType.STACK_SLOT_FILLER, "TotemBody");
        // Trigger and contain pair up by position: piece 971 gives 973 and piece 972 gives 974.
        game.Npc(970, NpcType.STACK_SLOT, "Pedestal", trigger: "971,972", contain: "973,974");
        game.Npc(973, NpcType.NPC, "Totem");
        game.Npc(974, NpcType.NPC, "BellTower");
        // The pieces lie beside the hero; the slot waits on the north face until the east layer lifts it beside him.
        var board = game.Play("3|1,2,1,0,100|1,2,0,0,972|2,1,2,2,970" + (bothPieces ? "|0,2,1,0,971" : ""));
        var hero = board.player!;

        game.StillTurn(board);
        game.StillTurn(board);
        // Makes sure the pieces are in the bag before the slot arrives, as the outcome depends on
        // what it finds there.
        Assert.Equal(bothPieces ? 2 : 1, hero.Bag().Length);
        game.Turn(board, 0, -90, 2);

        Assert.Equal(becomes, board.RoleAt(2, 2, 1)!.DataId);
        Assert.Contains(970, hero.npcList);
        // Only the piece used leaves the bag: with both at hand 971 goes into the slot and 972
        // stays.
        Assert.Equal(bothPieces ? [972] : Array.Empty<int>(), hero.Bag());
        Assert.Equal(hero.Bag(), game.Strip());
    }

    [Fact]
    public void A_listener_wakes_when_all_it_listens_for_share_one_face_then_gives_its_content_once()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(981, NpcType.SAME_SIDE_ACTIVATED_LISTENER, "BellTower", active: "982,983,984", contain: "932");
        foreach (int id in new[] { 982, 983, 984 }) game.Npc(id, NpcType.NPC, "Villager");
        // Two listened roles on top, the third on the north face; the listener beside the hero.
        var board = game.Play("3|1,2,1,0,100|1,2,0,0,981|0,2,0,0,983|0,2,2,0,982|2,1,2,2,984");
        var listener = board.RoleAt(1, 2, 0)!;

        game.StillTurn(board);
        Assert.False(listener.IsActive);
        // Lifts 984 from (2, 1, 2) to the top at (2, 2, 1). The other two stand at x = 0 and stay
        // on top, so all three now share a face.
        game.Turn(board, 0, -90, 2);

        Assert.True(listener.IsActive);
        Assert.Contains(981, board.player!.npcList);
        Assert.Equal([932], board.player.Bag());
        // The listener is still awake beside the hero; a second key in the bag would mean it gave
        // its content again.
        game.StillTurn(board);
        Assert.Equal([932], board.player.Bag());
    }

    [Fact]
    public void A_change_state_role_wakes_on_contact_and_gives_its_content_once()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(932, NpcType.KEY, "Key");
        game.Npc(985, NpcType.CHANGE_STATE_NPC, "Lantern", contain: "932", isDespear: 0);
        var board = game.Play("3|1,2,1,0,100|2,2,1,0,985");

        game.StillTurn(board);
        // Contact lasts through a second turn, so the single key below shows that the content is
        // not given again.
        game.StillTurn(board);

        Assert.True(board.RoleAt(2, 2, 1)!.IsActive);
        Assert.Equal([932], board.player!.Bag());
    }

    [Fact]
    public void A_trigger_change_role_turns_on_the_turn_the_hero_meets_its_last_awaited_id_wherever_he_stands()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(931, NpcType.TREE, "AppleTree", isDespear: 0);
        game.Npc(933, NpcType.TREE, "PineTree", isDespear: 0);
        game.Npc(991, NpcType.TRIGGER_NPC_CHANGE_NPC, "Lantern", active: "931,933", contain: "992");
        game.Npc(992, NpcType.NPC, "BellTower");
        // One tree beside the hero, the other lifted beside him by the second turn; the lantern stands on the bottom face.
        var board = game.Play("3|1,2,1,0,100|0,2,1,0,931|2,1,2,2,933|1,0,1,1,991");

        // Turns the top layer about the hero's own cubelet, so 931 stays beside him and is met.
        // 933 lies one layer lower and is still awaited, so the lantern must not change yet.
        game.Turn(board, 1, 90, 2);
        Assert.Equal(991, board.RoleAt(1, 0, 1, CubeletDirection.Bottom)!.DataId);
        game.Turn(board, 0, -90, 2);

        Assert.Equal(992, board.RoleAt(1, 0, 1, CubeletDirection.Bottom)!.DataId);
    }
}
