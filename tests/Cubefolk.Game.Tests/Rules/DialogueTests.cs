/*
 * Covers when a villager talks, how the dialogue panel steps through its lines, and when the hero
 * turns to face someone. The board tests pass a dialogue text to Play, where the part before the
 * semicolon names the roles and the part after it pairs a speaker with a text id. A talk is judged
 * by IsTalked and, where the villager has content, by the key that lands in the hero's bag.
 */
using Table;

namespace Cubefolk.Game.Tests.Rules;

public class DialogueTests
{
    const string Meet201 = "1-201;201#800301";

    /// <summary>
    /// A trigger of -1 waits for nothing. The second row makes the same turn without the tree, so
    /// the turn alone must not start the talk.
    /// </summary>
    [Theory]
    // The villager waits for the tree, which the second turn lifts beside the hero.
    [InlineData("931", Meet201, true, true)]
    [InlineData("931", Meet201, false, false)]
    [InlineData("-1", Meet201, false, true)]
    // Without a dialogue of its own a villager is never talked to.
    [InlineData("-1", "-1", false, false)]
    [InlineData("-1", "1-202;202#800301", false, false)]
    public void A_villager_beside_the_hero_talks_once_it_has_a_dialogue_and_all_it_waits_for_is_met(
        string trigger, string dialog, bool tree, bool talked)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager", trigger: trigger, contain: "932", isDespear: 0);
        game.Npc(931, NpcType.TREE, "AppleTree", isDespear: 0);
        game.Npc(932, NpcType.KEY, "Key");
        var board = game.Play("3|1,2,1,0,100|0,2,1,0,201" + (tree ? "|2,1,2,2,931" : ""), dialog: dialog);
        var villager = board.RoleAt(0, 2, 1)!;

        game.StillTurn(board);
        // The villager is already beside the hero but the tree is not, so talking now would ignore
        // what it waits for.
        if (tree) Assert.False(villager.IsTalked);
        game.Turn(board, 0, -90, 2);

        Assert.Equal(talked, villager.IsTalked);
        Assert.Equal(talked, board.player!.npcList.Contains(201));
        Assert.Equal(talked ? [932] : Array.Empty<int>(), board.player.Bag());
    }

    /// <summary>
    /// The second dialogue names 242, which is not the retinue on the board, so the link alone is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData("1-201-241;201#800301", true)]
    [InlineData("1-201-242;201#800301", false)]
    public void A_linked_retinue_talks_to_its_villager_through_a_dialogue_naming_both(string dialog, bool talked)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager", link: "241", isDespear: 0);
        // The villager stands diagonal to the hero and beside the retinue, so the talk has to come
        // through the retinue.
        var board = game.Play("3|1,2,1,0,100|2,2,2,0,201|2,2,1,0,241", dialog: dialog);

        game.StillTurn(board);

        Assert.Equal(talked, board.RoleAt(2, 2, 2)!.IsTalked);
    }

    [Fact]
    public void A_function_villager_talks_without_a_dialogue_and_gives_its_content_to_its_actor()
    {
        using var game = new GameFixture(instant: true);
        game.Npc(205, NpcType.FUNCTION_NPC, "VillageHead", contain: "932");
        game.Npc(932, NpcType.KEY, "Key");
        // Play gets no dialogue here, unlike for an ordinary villager, which would stay silent.
        var board = game.Play("3|1,2,1,0,100|0,2,1,0,205");

        game.StillTurn(board);

        Assert.True(board.RoleAt(0, 2, 1)!.IsTalked);
        Assert.Equal([932], board.player!.Bag());
    }

    [Fact]
    public void The_dialogue_panel_shows_each_line_and_a_release_goes_on_until_play_resumes()
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play("3|1,2,1,0,100");
        var dialog = new DialogData { type = DialogData.START_GAME };
        dialog.talkList.Add(new DialogTalkData { npcId = 100, textId = 800301 });
        dialog.talkList.Add(new DialogTalkData { npcId = 301, textId = 800302 });

        var panel = GameDialog.CreatePanel(dialog)!;
        // Set by hand because the panel is created directly; closing the panel must clear it
        // again.
        PlayerSettings.IsGameDialog = true;
        Assert.False(GameManager.IsStartGame);
        // The name's text id is 100000 plus the speaker's id: 100 gives 100100, and 301 gives
        // 100301 on the next line.
        Assert.Equal(LanguageTable.GetLanguageText(100100), panel.dialogName!.Content);
        Assert.Equal(LanguageTable.GetLanguageText(800301), panel.dialogContext!.Content);
        Assert.NotNull(game.Host.FindUI("Txt_Continue"));

        Assert.True(game.Host.Click(GameDialog.PanelName));
        Assert.Equal(LanguageTable.GetLanguageText(100301), panel.dialogName.Content);
        Assert.Equal(LanguageTable.GetLanguageText(800302), panel.dialogContext.Content);

        // The first click landed on the panel and this one on the continue text; both must move
        // the dialogue on. After the last line this closes it.
        Assert.True(game.Host.Click("Txt_Continue"));
        game.Host.Step();
        Assert.False(RuleBoard.IsOpen<GameDialog>());
        Assert.True(GameManager.IsStartGame);
        Assert.False(PlayerSettings.IsGameDialog);
    }

    [Theory]
    [InlineData("1-201;201#800301", false)]
    [InlineData("1-201-100;201#800301", true)]
    public void Face_to_face_turns_the_hero_only_for_a_dialogue_naming_two_roles(string dialogText, bool turns)
    {
        using var game = new GameFixture(instant: true);
        game.Npc(201, NpcType.NPC, "Villager");
        var board = game.Play("3|1,2,1,0,100|2,2,2,0,201", dialog: dialogText);
        var hero = board.player!.Transform;
        // Taken before the coroutine starts, as the test compares the hero's rotation across it.
        var before = hero.LocalRotation;

        // Started on the game's root, since the method is a coroutine and does its work only when
        // something runs it.
        game.Root.StartCoroutine(board.OnFaceToFace(board.levelConfig!.dialogList[0]));
        game.Host.Step();

        Assert.Equal(turns, !System.Numerics.Quaternion.Equals(before, hero.LocalRotation));
    }
}
