using Engine;

namespace Cubefolk.Game.Tests.Rules;

/// <summary>
/// The phases that find none of their kinds on the board are not started, so the census must follow
/// every change a rule makes to the figures within a pass; a stale answer would skip a rule that acts.
/// </summary>
public sealed class KindCensusTests
{
    // The hero in the middle of the top face, a soldier beside him, a sword on another face.
    const string Map = "3|1,2,1,0,100|2,2,1,0,301|0,0,0,3,104";

    public static TheoryData<string> Changes => new() { "soldier taken away", "soldier turned into a chest", "record added without a new figure" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_census_follows_every_change_of_the_records_and_their_figures(string change)
    {
        using var game = new GameFixture(instant: true);
        var board = game.Play(Map);
        var census = new KindCensus(board);
        Assert.True(census.Holds(RoleType.ENEMY));
        Assert.True(census.Holds(NpcType.ENEMY_SOLDIER));
        Assert.False(census.Holds(RoleType.BOX));
        var soldier = board.cubeletInfos.Single(i => i.Type == RoleType.ENEMY);

        switch (change)
        {
            case "soldier taken away":
                BigCube.RoleOf(soldier)!.GameObject.SetActive(false);
                board.cubeletInfos.Remove(soldier);
                break;
            case "soldier turned into a chest":
                BigCube.RoleOf(soldier)!.GameObject.SetActive(false);
                game.Npc(905, NpcType.BOX, "Chest");
                var chest = Resources.Load<Prefab>(BigCube.NpcRow(905).Model)!.Instantiate(soldier.Cubelet.Transform).GetComponent<AbstractRole>()!;
                chest.DataId = 905;
                soldier.Type = chest.RoleType;
                break;
            case "record added without a new figure":
                board.cubeletInfos.Add(new CubeletInfo(board, soldier.Cubelet, RoleType.BOX));
                break;
        }

        bool soldierLeft = change == "record added without a new figure";
        Assert.Equal(soldierLeft, census.Holds(RoleType.ENEMY));
        Assert.Equal(soldierLeft, census.Holds(NpcType.ENEMY_SOLDIER));
        Assert.Equal(change != "soldier taken away", census.Holds(RoleType.BOX));
        Assert.Equal(change == "soldier turned into a chest", census.Holds(NpcType.BOX));
        Assert.True(census.Holds(NpcType.SWORD));
    }
}
