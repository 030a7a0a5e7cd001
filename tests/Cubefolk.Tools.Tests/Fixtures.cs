using Cubefolk.Tools.Lab;
using Table;

namespace Cubefolk.Tools.Tests;

/// <summary>Small boards written for the lab's tests, each installed as its own level row.</summary>
static class Fixtures
{
    public const int Level = 9200;

    /// <summary>
    /// A 2-board where the hero on the top face of cube (0,1,0) must reach a key: on cube (1,1,1)'s north
    /// face one turn away (the shipped first level), on (1,0,1)'s bottom face two away (the second level),
    /// on (0,0,1)'s bottom face three away; on another face of his own cube never.
    /// </summary>
    public static FixtureLevel KeyAt(string key, string star = "6#5#4") =>
        new($"2|0,1,0,0,100|{key},101", GameLevelConfig.WIN_TYPE_GET_ITEM, "101", star);

    /// <summary>
    /// A 3-board with a little of everything. Around the hero in the middle of the top face: a mirror
    /// that swaps places with him, a key, a barrel and the key's chest (with a bow); in the corners a
    /// sword, an archer and a hostage; on the sides a soldier, tall grass with a bow and a hound; below a
    /// villager and a guard.
    /// </summary>
    public static readonly FixtureLevel Busy = new(
        "3|1,2,1,0,100|1,2,0,0,148|0,2,1,0,101|2,2,1,0,146|1,2,2,0,142|2,2,0,0,104|0,2,0,0,311|2,2,2,0,221" +
        "|1,1,2,2,301|1,1,0,3,181|0,1,1,4,241|1,0,1,1,201|0,0,0,4,302|2,0,2,1,451",
        GameLevelConfig.WIN_TYPE_KILL_ALL_ENEMY, "-1", "30#20#10");

    /// <summary>Enters <paramref name="level"/> as the fixture level.</summary>
    public static BigCube Enter(this LabSession session, FixtureLevel level)
    {
        level.Install(Level);
        return session.Enter(Level);
    }
}
