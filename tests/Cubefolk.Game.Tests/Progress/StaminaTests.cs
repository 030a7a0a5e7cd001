/*
 * Puts a player with a chosen stamina and clock start into a running game, moves a manual clock or
 * calls the player's own methods, and checks the value in memory, the clock and the saved record.
 * A psTime of 0 means that no regeneration is running. Time moves only when a test advances the
 * clock, so tick values can be compared exactly.
 */
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>Stamina and gold on the game's own clock: one point every 5 minutes up to 30, gold up to 1000.</summary>
public sealed class StaminaTests : IDisposable
{
    readonly ManualWallClock clock = new(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc));
    readonly GameFixture game;

    public StaminaTests()
    {
        game = new GameFixture(clock: clock);
        // The limits are set on the game's shared configuration, so the expected numbers below
        // rest on these values.
        var option = OptionTable.Config;
        option.StrRestoreTime = 5;
        option.StrengthRestore = 1;
        option.TopStrength = 30;
        option.TopGold = 1000;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Periods last 300 seconds. After 12 minutes two are credited, 20 to 22, and the clock
    /// restarts at now, dropping the odd 2 minutes. After 4 minutes none is whole, so the start is
    /// kept with 60 seconds to go. A start 3 minutes ahead leaves 300 + 180 = 480.
    /// </summary>
    [Theory]
    [InlineData(20, 12, 22, "now", 300)]
    [InlineData(29, 12, 30, "stopped", -1)]
    [InlineData(25, 5, 26, "now", 300)]
    [InlineData(20, 4, 20, "kept", 60)]
    [InlineData(20, -3, 20, "kept", 480)] // the clock was moved back
    [InlineData(35, 1, 35, "stopped", -1)] // a reward lifted it over the cap: the clock stops, the surplus stays
    [InlineData(0, 1440 * 1000, 30, "stopped", -1)] // closed for a thousand days
    [InlineData(20, null, 20, "stopped", -1)] // no regeneration running
    public void Each_frame_credits_the_whole_periods_since_the_clock_started_and_stops_at_the_cap(
        int ps, int? minutesAgo, int expectedPs, string clockAfter, long expectedCountdown)
    {
        long started = minutesAgo is int m ? Now() - TimeSpan.FromMinutes(m).Ticks : 0;
        var player = Record(ps, started);

        game.Host.Step();

        Assert.Equal(expectedPs, player.ps);
        Assert.Equal(clockAfter switch { "now" => Now(), "kept" => started, _ => 0 }, player.psTime);
        Assert.Equal(expectedCountdown, player.GetPsCdTime());
        // A frame that credits nothing and leaves the clock alone must not save, so no stored
        // record is expected then.
        bool changed = started > 0 && clockAfter != "kept";
        Assert.Equal(changed ? expectedPs : null, SavedPs());
    }

    [Fact]
    public void Regeneration_runs_on_until_the_cap_and_spending_starts_it_again()
    {
        var player = Record(28, Now());

        Advance(TimeSpan.FromSeconds(299));
        Assert.Equal((28, 1L), (player.ps, player.GetPsCdTime()));
        Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((29, 300L), (player.ps, player.GetPsCdTime()));
        Advance(TimeSpan.FromMinutes(7));
        Assert.Equal((30, -1L), (player.ps, player.GetPsCdTime()));

        // Spending at the cap leaves 25 and starts the clock at this moment; 10 minutes then give
        // two points, 27, with a full period ahead.
        player.AddPs(-5);
        Advance(TimeSpan.FromMinutes(10));
        Assert.Equal((27, 300L), (player.ps, player.GetPsCdTime()));
    }

    /// <summary>
    /// A clock that already runs is kept when stamina is spent, so the 2 minutes gone by still
    /// count; one that stands still starts at now.
    /// </summary>
    [Theory]
    [InlineData(3, false, -5, 0, "now")]
    [InlineData(30, false, 10, 40, "stopped")]
    [InlineData(30, false, -5, 25, "now")]
    [InlineData(20, true, -5, 15, "kept")]
    // Never past the most the game shows, and never wrapping at the integer's end.
    [InlineData(GamePlayer.MAX_STAMINA - 5, false, 10, GamePlayer.MAX_STAMINA, "stopped")]
    [InlineData(30, false, int.MaxValue, GamePlayer.MAX_STAMINA, "stopped")]
    [InlineData(3, false, int.MinValue, 0, "now")]
    public void Adding_or_spending_stamina_never_goes_below_zero_and_starts_a_stopped_clock_below_the_cap(
        int ps, bool running, int value, int expectedPs, string clockAfter)
    {
        long started = running ? Now() - TimeSpan.FromMinutes(2).Ticks : 0;
        var player = Record(ps, started);

        player.AddPs(value);

        Assert.Equal(expectedPs, player.ps);
        Assert.Equal(clockAfter switch { "now" => Now(), "kept" => started, _ => 0 }, player.psTime);
        Assert.Equal(expectedPs, SavedPs());
    }

    [Theory]
    [InlineData(50, -100, 0)]
    [InlineData(100, 50, 150)]
    [InlineData(990, 50, 1000)]
    [InlineData(1000, 50, 1000)]
    [InlineData(990, int.MaxValue, 1000)]
    [InlineData(50, int.MinValue, 0)]
    public void Gold_stays_between_zero_and_the_cap(int gold, int value, int expected)
    {
        var player = Record(30, 0);
        player.gold = gold;

        player.AddGold(value);

        Assert.Equal(expected, player.gold);
        // Read without running a frame, so AddGold itself must have stored the capped value.
        Assert.Equal(expected, PlayerStorage.Parse(game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY), out _)!.gold);
    }

    static long Now() => GamePlayer.GetNowTicks();

    /// <summary>
    /// The assignment also yields the player, so the test holds the same object that the game
    /// credits.
    /// </summary>
    static GamePlayer Record(int ps, long psTime) => GameManager.Player = new GamePlayer { level = 1, ps = ps, psTime = psTime };

    /// <summary>
    /// The whole span passes before a single frame, so that one frame has to credit all periods in
    /// it.
    /// </summary>
    void Advance(TimeSpan span)
    {
        clock.Advance(span);
        game.Host.Step();
    }

    /// <summary>
    /// Null when the settings hold no text under the key, which tells "nothing saved" apart from a
    /// saved 0.
    /// </summary>
    int? SavedPs()
    {
        var text = game.Host.Settings.GetString(PlayerStorage.PLAYER_INFO_KEY);
        return text.Length == 0 ? null : PlayerStorage.Parse(text, out _)!.ps;
    }
}
