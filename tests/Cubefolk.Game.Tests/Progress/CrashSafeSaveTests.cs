using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Cubefolk.Game.Tests.Progress;

/// <summary>
/// Saves that survive the process dying: a child saves in a tight loop and is killed at a random
/// moment, 200 times; what the next start reads is always the record that was last confirmed or the
/// one being saved, whole, and nothing was set aside as unreadable. The same for a child that wins
/// level after level: a kill never leaves a win saved in parts.
/// </summary>
public class CrashSafeSaveTests
{
    const int Kills = 200;
    const int WinKills = 48;
    const int Children = 8;

    [Fact]
    public void A_save_loop_killed_at_random_moments_always_leaves_the_old_or_the_new_whole_record()
    {
        var outcomes = new (int Old, int New, int Torn)[Children];
        Parallel.For(0, Children, new ParallelOptions { MaxDegreeOfParallelism = Children }, child =>
        {
            using var folder = new SaveFolder();
            var random = new Random(4711 + child);
            for (int round = 0; round < Kills / Children; round++)
            {
                int confirmed = KillDuringSaves(SaveLoop.Command, folder.Path, random);
                bool torn = File.Exists(Path.Combine(folder.Path, "settings.json.tmp"));
                var store = new SettingsStore(folder.Path);
                Assert.Null(store.LoadProblem);
                var player = PlayerStorage.Parse(store.GetString(PlayerStorage.PLAYER_INFO_KEY), out var problem);
                Assert.True(player != null, $"round {round}: no record after save {confirmed}: {problem}");
                Assert.True(SaveLoop.IsWhole(player!), $"round {round}: record {player!.gold} is not whole");
                Assert.InRange(player.gold, confirmed, confirmed + 1);
                if (player.gold == confirmed) outcomes[child].Old++;
                else outcomes[child].New++;
                if (torn) outcomes[child].Torn++;
            }
        });
        Console.WriteLine($"{Kills} kills: the old record {outcomes.Sum(o => o.Old)} times, the new one {outcomes.Sum(o => o.New)} times, " +
            $"a half-written temporary file left {outcomes.Sum(o => o.Torn)} times");
    }

    [Fact]
    public void A_win_loop_killed_at_random_moments_always_leaves_whole_wins()
    {
        Parallel.For(0, Children, new ParallelOptions { MaxDegreeOfParallelism = Children }, child =>
        {
            using var folder = new SaveFolder();
            var random = new Random(815 + child);
            for (int round = 0; round < WinKills / Children; round++)
            {
                int confirmed = KillDuringSaves(WinLoop.Command, folder.Path, random);
                var store = new SettingsStore(folder.Path);
                Assert.Null(store.LoadProblem);
                var player = PlayerStorage.Parse(store.GetString(PlayerStorage.PLAYER_INFO_KEY), out var problem);
                Assert.True(player != null, $"round {round}: no record after win {confirmed}: {problem}");
                Assert.True(WinLoop.Mismatch(player!) == null, $"round {round}, after win {confirmed}: {WinLoop.Mismatch(player!)}");
                Assert.InRange(player!.gameLevel, confirmed, confirmed + 1);
            }
        });
    }

    /// <summary>Starts the child, lets it confirm some saves, kills it on the spot; the last save it confirmed.</summary>
    static int KillDuringSaves(string command, string folder, Random random)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(SaveLoop).Assembly.Location);
        start.ArgumentList.Add(command);
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        int confirmed = -1;
        int wanted = random.Next(1, 30);
        for (int seen = 0; seen < wanted; seen++)
        {
            var line = process.StandardOutput.ReadLine();
            Assert.True(line != null, "the save loop ended by itself");
            confirmed = int.Parse(line!, CultureInfo.InvariantCulture);
        }
        // A spin of random length moves the kill to a random point of the save under way.
        Thread.SpinWait(random.Next(0, 200_000));
        process.Kill();
        process.WaitForExit();
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine()) confirmed = int.Parse(line, CultureInfo.InvariantCulture);
        return confirmed;
    }
}
