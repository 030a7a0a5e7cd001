/*
 * Checks how a collection item's unlock text becomes conditions and when they hold. Item parses
 * the text through ProcessConfig, and CheckCondition tests the result against a Progress passed in
 * or, without an argument, against the static UnlockCondition.player. Chapter conditions also need
 * the level table, which the constructor loads for every test. Dispose clears the static player so
 * the next test starts without one.
 */
using Table;

namespace Cubefolk.Game.Tests.Tables;

public sealed class UnlockConditionTests : IDisposable
{
    public UnlockConditionTests()
    {
        // Level 12 in chapter 2, levels 1 and 3 in chapter 1; chapter 9 has none.
        Assets.Load<GameLevelTable>(["id", "Chapter", "Star", "LevelData"],
            ["1", "1", "5#3#1", "2"], ["12", "2", "5#3#1", "2"], ["3", "1", "5#3#1", "2"]);
    }

    public void Dispose() => UnlockCondition.player = null;

    [Fact]
    public void Conditions_parse_in_order_and_an_unknown_type_is_skipped()
    {
        // 4 is no known type, so "4#10" is dropped and the other three keep their order.
        var item = Item("1#30|4#10|3#12#3|2#1#5");

        Assert.Collection(item.unlockConditions,
            c => Assert.Equal(30, Assert.IsType<TotalStarUnlockCondition>(c).totalStar),
            c => Assert.Equal((12, 3), (Assert.IsType<LevelStarUnlockCondition>(c).level, ((LevelStarUnlockCondition)c).star)),
            c => Assert.Equal((1, 5), (Assert.IsType<ChapterStarUnlockCondition>(c).chapter, ((ChapterStarUnlockCondition)c).star)));
        Assert.Equal([1, 3, 2], item.unlockConditions.Select(c => c.type));
    }

    /// <summary>
    /// Chapter 1 has levels 1 and 3 with 3 + 2 = 5 stars, so "2#1#5" holds and "2#1#6" doesn't.
    /// Chapter 9 has no levels and sums to 0, which meets only a demand for 0. Level 5 was never
    /// played and fails whatever the total is. No conditions, or only skipped ones, means unlocked.
    /// </summary>
    [Theory]
    [InlineData("-1", 0, true)]
    [InlineData("4#10", 0, true)]
    [InlineData("1#30", 29, false)]
    [InlineData("1#30", 30, true)]
    [InlineData("1#30|3#12#3", 30, false)]
    [InlineData("1#30|3#12#2", 30, true)]
    [InlineData("3#5#1", 99, false)]
    [InlineData("2#1#5", 0, true)]
    [InlineData("2#1#6", 0, false)]
    [InlineData("2#9#0", 0, true)]
    [InlineData("2#9#1", 99, false)]
    public void Every_condition_must_hold(string unlock, int totalStar, bool unlocked)
    {
        // Best stars: level 1 three, level 3 two, level 12 two; level 5 never played.
        var player = new Progress(totalStar, new() { [1] = 3, [3] = 2, [12] = 2 });

        // Both overloads must agree: first the player passed in, then the static one.
        Assert.Equal(unlocked, Item(unlock).CheckCondition(player));
        UnlockCondition.player = player;
        Assert.Equal(unlocked, Item(unlock).CheckCondition());
    }

    [Fact]
    public void Without_a_player_record_only_conditions_asking_for_nothing_hold()
    {
        Assert.True(Item("1#0|2#1#0").CheckCondition());
        // A level condition fails without a record even when it asks for 0 stars, unlike the total
        // and chapter conditions.
        Assert.False(Item("3#1#0").CheckCondition());
        Assert.False(Item("1#1").CheckCondition());
    }

    [Fact]
    public void The_collection_lists_its_rows_by_sort()
    {
        var table = Assets.Load<CollectionTable>(["id", "Sort"],
            ["1", "2"], ["2", "1"], ["3", "3"], ["4", "1"], ["5", "7"]);

        // Sort 1, 2 and 3 select the three lists, and ids keep table order. The row with Sort 7 is
        // in none of them but still counts in configs.
        Assert.Equal([2, 4], table.characterList.Select(r => r.id));
        Assert.Equal([1], table.decorateList.Select(r => r.id));
        Assert.Equal([3], table.surroundingList.Select(r => r.id));
        Assert.Equal(5, table.configs.Count);
    }

    static CollectionConfig Item(string unlock)
    {
        // Unlock must be set before ProcessConfig, which builds the conditions from it.
        var item = new CollectionConfig { Unlock = unlock };
        item.ProcessConfig();
        return item;
    }

    sealed class Progress : IUnlockProgress
    {
        readonly Dictionary<int, int> stars;

        public Progress(int total, Dictionary<int, int> stars)
        {
            totalStar = total;
            this.stars = stars;
        }

        public int totalStar { get; }

        /// <summary>
        /// Null marks a level never played, which is different from one played for 0 stars.
        /// </summary>
        public int? GetLevelStar(int level) => stars.TryGetValue(level, out int star) ? star : null;
    }
}
