/*
 * Checks what the analytics code sends while a game starts, when an event's properties cannot be
 * written, and when a host has no sink given to it. Where a GameFixture is built, its recording
 * sink turns calls into text lines, and the tests compare those lines after stepping the host or
 * sending events. The last test leaves the sink out and reads the JSON lines file from the data
 * folder once the host has quit. TalkingDataMain, ThinkingDataMain and LogUtil are reached through
 * static members, so a live host must exist before events are sent and changed settings must be
 * put back.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Cubefolk.Game.Tests.Progress;
using Engine;
using Utils;

namespace Cubefolk.Game.Tests.Analytics;

public class AnalyticsStartTests
{
    /// <summary>
    /// The two games share one save folder. The first is disposed at the end of its inner block,
    /// before the second opens the folder, so the id can only match if it was stored there.
    /// </summary>
    [Fact]
    public void Both_services_start_with_the_device_id_and_a_second_start_keeps_it()
    {
        using var folder = new SaveFolder();
        string id;
        using (var game = new GameFixture(dataFolder: folder.Path, newPlayerCoin: 1))
        {
            game.Host.Step();
            id = game.Host.Settings.GetString(DeviceIdentity.DEVICE_ID_KEY);
            Assert.Matches("^[0-9a-f]{32}$", id);
            // Compares the whole list, so an added, missing or reordered start-up call fails here.
            // The second start below looks for the user id alone.
            Assert.Equal(new[]
            {
                "OnEvent 简单版本", $"OnStart {TalkingDataMain.AppKey} EN", $"SetAccount {id}", $"SetAccountName {id} {Application.DeviceName}",
                $"SetGameServer {id} 欧美", $"SetAccountType {id} anonymous", "OnEvent 打开客户端",
                $"SetUserId {id}", "SetOnceProperty g_mode B",
            }, game.Analytics.Calls);
        }

        using var again = new GameFixture(dataFolder: folder.Path);
        again.Host.Step();
        Assert.Contains($"SetUserId {id}", again.Analytics.Calls);
    }

    [Fact]
    public void The_application_key_comes_from_the_build_and_no_key_is_written_in_game_code()
    {
        Assert.Matches("^[0-9A-F]{32}$", TalkingDataMain.AppKey);
        // The quotes belong to the pattern, so a string literal matches when it consists of
        // exactly 32 hex digits, in either case.
        var keyLiteral = new Regex("\"[0-9A-Fa-f]{32}\"");
        // The obj folder is skipped because it holds build output, not game source. The query is
        // lazy, so the files are read when Assert.Empty walks it.
        var offenders = Directory.EnumerateFiles(Path.Combine(RepoRoot(), "src/Cubefolk.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && keyLiteral.IsMatch(File.ReadAllText(f)));
        Assert.Empty(offenders);
    }

    [Fact]
    public void The_service_s_own_device_id_comes_first()
    {
        using var game = new GameFixture();
        // Must be set before Step, during which the id is read for both services.
        game.Analytics.DeviceId = "service-id";
        game.Host.Step();

        Assert.Contains("SetUserId service-id", game.Analytics.Calls);
        Assert.Contains("SetAccount service-id", game.Analytics.Calls);
    }

    /// <summary>
    /// Null and empty count alike as no id, for the service and the device: (null, "") falls
    /// through both and yields the fixed text.
    /// </summary>
    [Theory]
    [InlineData("sdk", "device", "sdk")]
    [InlineData("", "device", "device")]
    [InlineData(null, "device", "device")]
    [InlineData(null, "", "没有获得到id")]
    [InlineData("", null, "没有获得到id")]
    public void The_user_id_falls_back_from_the_service_to_the_device_to_a_fixed_text(string? service, string? device, string expected)
    {
        Assert.Equal(expected, ThinkingDataMain.GetUserId(service, device));
    }

    [Fact]
    public void Properties_that_are_not_a_json_object_reach_the_service_as_null_and_the_event_is_still_sent()
    {
        using var game = new GameFixture();
        using var log = new LogCapture();
        // The log level is static, so it is restored in the finally block even when a send throws.
        // Info is needed for the message checked at the end to be logged.
        var level = LogUtil.logLevel;
        LogUtil.logLevel = Utils.LogLevel.Info;
        try
        {
            // JSON has no number for NaN, so turning this dictionary into text fails.
            ThinkingDataMain.SendEvent("g_bad", new Dictionary<string, object?> { ["t"] = float.NaN });
            ThinkingDataMain.SendEvent("g_none", null);
            ThinkingDataMain.SendEvent("g_good", new Dictionary<string, object?> { ["t"] = 1.5f, ["s"] = "x" });
        }
        finally
        {
            LogUtil.logLevel = level;
        }

        // A list holding one null means the event arrived without properties. An empty list would
        // mean it was lost.
        Assert.Equal(new string?[] { null }, game.Analytics.Events("g_bad"));
        Assert.Equal(new string?[] { null }, game.Analytics.Events("g_none"));
        Assert.Equal(["""{"t":1.5,"s":"x"}"""], game.Analytics.Events("g_good"));
        // Exactly one such line: the NaN event logs it, while null properties are an ordinary case
        // and log none.
        Assert.Single(log.Lines, l => l.StartsWith("Info ThinkingAnalytics: unexpected exception: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_sink_of_its_own_a_host_appends_json_lines_to_its_data_folder_and_writes_them_out_at_quit()
    {
        using var folder = new SaveFolder();
        // Each run writes three lines to the same file, so two runs give six only if the second
        // appends. Index 3 is then the first line of run 2, which is why it carries level id 2.
        for (int run = 1; run <= 2; run++)
        {
            // The fixed UTC clock makes the time stamp predictable enough to compare a full line.
            using var host = new HeadlessHost(new HostOptions { DataFolder = folder.Path, WallClock = new ManualWallClock(new DateTime(2025, 3, 1, 8, 30, 0, DateTimeKind.Utc)) });
            ThinkingDataMain.SendEvent("g_level_start", new Dictionary<string, object?> { ["g_level_id"] = run, ["name"] = "星" });
            TalkingDataMain.OnEvent("三星通过关卡-001Step=3", new Dictionary<string, object> { ["StepInfo"] = """{"StepList":[]}""" });
            TalkingDataMain.OnMissionFailed("关卡-001", "Step=9");
            host.RequestQuit();
        }

        var lines = File.ReadAllLines(Path.Combine(folder.Path, AnalyticsSinks.FILE_NAME));
        Assert.Equal(6, lines.Length);
        Assert.Equal("""{"time":"2025-03-01T08:30:00.000Z","call":"OnReceiveEvent","eventName":"g_level_start","properties":{"g_level_id":2,"name":"\u661f"}}""", lines[3]);
        Assert.Equal("三星通过关卡-001Step=3", JsonDocument.Parse(lines[4]).RootElement.GetProperty("eventId").GetString());
        // StepInfo stays a string that contains JSON, not a nested object, so it is read with
        // GetString.
        Assert.Equal("""{"StepList":[]}""", JsonDocument.Parse(lines[4]).RootElement.GetProperty("parameters").GetProperty("StepInfo").GetString());
        Assert.Equal("Step=9", JsonDocument.Parse(lines[5]).RootElement.GetProperty("cause").GetString());
        // Parse throws on malformed text, which proves that each line is a JSON document by
        // itself.
        Assert.All(lines, line => JsonDocument.Parse(line).Dispose());
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder contains the solution file. Parent is
    /// null above the drive's root, which ends the loop and leads to the exception.
    /// </summary>
    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cubefolk.sln"))) return dir.FullName;
        throw new InvalidOperationException("Cubefolk.sln not found above the test folder");
    }
}
