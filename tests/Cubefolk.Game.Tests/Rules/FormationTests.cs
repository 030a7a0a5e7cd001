using Table;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// Formation pieces recognised after a turn that leaves the top face as it is. An L lists only the
/// pieces not yet talked to, and the first pass of the turn talks to all of them, so after the turn
/// an L record lists none.
/// </summary>
public class FormationTests
{
    [Theory]
    // Four pieces on a 3-board: more than three makes an L; the last is in neither row nor column of the first.
    [InlineData("3|1,2,1,0,100|0,2,0,0,401|1,2,0,0,402|2,2,0,0,403|2,2,2,0,404", FormInfo.L_FORM, new int[0], true)]
    // Three in one row of a 3-board: a line, and too few for an L.
    [InlineData("3|1,2,1,0,100|0,2,0,0,401|1,2,0,0,402|2,2,0,0,403", FormInfo.LINE_FORM, new[] { 401, 402, 403 }, false)]
    // Three on a 2-board whose first in scan order is the corner: an L and also a line, which is kept.
    [InlineData("2|1,1,1,0,100|0,1,0,0,401|1,1,0,0,402|0,1,1,0,403", FormInfo.LINE_FORM, new[] { 401, 402, 403 }, true)]
    // Three on a 2-board whose first in scan order, (0, 1, 0), is not the corner: only an L.
    [InlineData("2|0,1,1,0,100|1,1,0,0,401|0,1,0,0,402|1,1,1,0,403", FormInfo.L_FORM, new int[0], true)]
    // A piece on another face than the first does not join.
    [InlineData("3|1,2,1,0,100|0,2,0,0,401|1,2,0,0,402|2,1,2,2,403", -1, new int[0], false)]
    public void Pieces_on_one_face_are_recorded_as_the_last_shape_they_pass(string map, int type, int[] ids, bool lForm)
    {
        using var game = new GameFixture(instant: true);
        for (int id = 401; id <= 404; id++) game.Npc(id, NpcType.NPC, "SlabStone");
        var board = game.Play(map);

        game.StillTurn(board);

        Assert.Equal(type, board.formInfo.type);
        Assert.Equal(ids, board.formInfo.npclist);
        Assert.All(board.cubeletInfos, i => Assert.Equal(lForm, BigCube.RoleOf(i)!.IsTalked));
    }
}
