namespace Cubefolk.Game.Tests.Soak;

/// <summary>
/// The board's role registry against the scene: one record per role on the board (the hero apart, who
/// has his own place), each record's face holding its role with the record's type, and each record's
/// cube the face's cube.
/// </summary>
static class RoleRegistry
{
    public static void AssertWhole(BigCube board, string when)
    {
        var roles = board.GetComponentsInChildren<AbstractRole>(includeInactive: true)
            .Where(r => !r.IsDestroyed && r.RoleType is not (RoleType.PLAYER or RoleType.EMPTY))
            // The barrel the hero hides in stands in for him and has no record by design.
            .Where(r => r != board.player?.Bucket).ToList();
        var recorded = new HashSet<AbstractRole>();
        foreach (var info in board.cubeletInfos)
        {
            var role = BigCube.RoleOf(info);
            Assert.True(role != null && !role.IsDestroyed, $"{when}: a {info.Type} record's face holds no role");
            Assert.True(role!.RoleType == info.Type, $"{when}: a {info.Type} record's face holds a {role.RoleType} ({role.DataId})");
            Assert.True(info.smallCube == info.Cubelet.smallCube, $"{when}: the record of {role.DataId} names another cube than its face's");
            Assert.True(recorded.Add(role), $"{when}: {role.DataId} has two records");
        }
        var missing = roles.Where(r => !recorded.Contains(r)).Select(r => $"{r.RoleType} {r.DataId}").ToList();
        Assert.True(missing.Count == 0, $"{when}: roles without a record: {string.Join(", ", missing)}");
        if (board.player != null)
            Assert.True(board.playerCubelet?.GetComponentInChildren<Player>(includeInactive: true) == board.player, $"{when}: the hero is not on his recorded face");
    }
}
