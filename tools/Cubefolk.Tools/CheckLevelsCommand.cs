/*
 * Checks the level boards and prints one table of reports, either in this process or through
 * copies of this tool started as workers. Run lists the boards, Check chooses between InProcess
 * and WithWorkers, and both paths end in CheckOne, which turns an exception into a fault. Each
 * worker is served by one thread that sends a board, waits for the marked answer line and only
 * then takes the next board. Standard output therefore carries the protocol in a worker and the
 * table in the parent.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>
/// "check-levels": the lab's checks over every level row and its alternative board, as a table, with
/// exit code 1 on any fault. Boards are spread over worker processes of this tool, one game per
/// process, since the game keeps run-wide state in statics.
/// </summary>
public static class CheckLevelsCommand
{
    public const string Usage = "[--jobs N] [--max-states N]   check every level and alternative board (winnable, star limits, ids)";

    /// <summary>
    /// Passed by StartWorker and left out of the usage text; it makes Run answer boards from
    /// standard input instead of listing them itself.
    /// </summary>
    const string WorkerFlag = "--worker";

    /// <summary>Starts a worker's answer line, so that anything else the game may print is passed over.</summary>
    const string AnswerMark = "report ";

    /// <summary>
    /// Returns 0 when every report passed, 1 when any has a fault, and 2 for arguments it can't
    /// read.
    /// </summary>
    public static int Run(string[] args)
    {
        int jobs = Environment.ProcessorCount;
        long maxStates = LevelChecks.DefaultMaxStates;
        bool worker = false;
        for (int i = 0; i < args.Length; i++)
        {
            // A flag whose value is missing or not plain digits falls through to the usage
            // message, as does --jobs 0.
            if (args[i] == WorkerFlag) worker = true;
            else if (args[i] == "--jobs" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out jobs) && jobs > 0) i++;
            else if (args[i] == "--max-states" && i + 1 < args.Length && long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out maxStates)) i++;
            else
            {
                Console.Error.WriteLine("usage: Cubefolk.Tools check-levels " + Usage);
                return 2;
            }
        }
        if (worker) return Worker(maxStates);

        List<(int Level, bool Alt)> boards;
        List<int> orphans;
        // The lists are read while a game is loaded, and ToList draws out the ids before it is
        // disposed. The probe is gone before any checking starts its own session.
        using (var probe = new LabSession())
        {
            boards = LevelChecks.Boards();
            orphans = LevelChecks.OrphanAlternatives().ToList();
        }
        // No more workers than boards: 8 jobs for 3 boards become 3. Max keeps the count at 1 when
        // there are no boards.
        jobs = Math.Min(jobs, Math.Max(1, boards.Count));
        // Goes to standard error, which leaves standard output to the table.
        Console.Error.WriteLine($"checking {boards.Count} boards with {jobs} job{(jobs == 1 ? "" : "s")}");
        var reports = Check(boards, jobs, maxStates, new ProgressBar(boards.Count));
        // Added after the checks, since no board is played for them; their fault alone makes the
        // exit code 1. Row 10007, for example, is reported as lacking level row 7.
        foreach (int id in orphans) reports.Add(new BoardReport { Level = id, Faults = { $"GameLevel row {id}: an alternative board without its level row {id - 10000}" } });
        Console.WriteLine(ReportTable.Render(reports));
        return reports.All(r => r.Passed) ? 0 : 1;
    }

    /// <summary>Checks the boards, in this process for one job, otherwise spread over that many worker processes; the reports keep the boards' order.</summary>
    public static List<BoardReport> Check(IReadOnlyList<(int Level, bool Alt)> boards, int jobs, long maxStates, ProgressBar? progress = null) =>
        jobs <= 1 ? InProcess(boards, maxStates, progress) : WithWorkers(boards, jobs, maxStates, progress);

    /// <summary>Checks the boards one after another in this process.</summary>
    public static List<BoardReport> InProcess(IReadOnlyList<(int Level, bool Alt)> boards, long maxStates, ProgressBar? progress = null)
    {
        var reports = new List<BoardReport>();
        // Not a using declaration, because CheckOne takes the variable by ref and may replace the
        // session. The finally block disposes whichever one is current.
        var session = new LabSession();
        try
        {
            foreach (var (level, alt) in boards)
            {
                reports.Add(CheckOne(ref session, level, alt, maxStates));
                progress?.Step(LevelText.BoardName(level, alt));
            }
        }
        finally
        {
            session.Dispose();
        }
        return reports;
    }

    /// <summary>One board; a board that throws is reported, and the next one gets a fresh game.</summary>
    static BoardReport CheckOne(ref LabSession session, int level, bool alt, long maxStates)
    {
        try
        {
            return LevelChecks.Check(session, level, alt, maxStates);
        }
        catch (Exception e)
        {
            // The failed game is disposed before the new one is made, so two never live at once in
            // this process.
            session.Dispose();
            session = new LabSession();
            return new BoardReport { Level = level, Alt = alt, Faults = { $"the game failed while checking: {e.GetBaseException().Message}" } };
        }
    }

    /// <summary>A worker reads "level alt" lines and answers each with one JSON line.</summary>
    static int Worker(long maxStates)
    {
        var session = new LabSession();
        try
        {
            string? line;
            // Ends when the parent closes the worker's standard input and ReadLine returns null.
            while ((line = Console.In.ReadLine()) != null)
            {
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // A malformed line is skipped without an answer, so a sender that waits for one
                // must write exactly a level number and a flag, such as "12 0".
                if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level)) continue;
                var report = CheckOne(ref session, level, parts[1] == "1", maxStates);
                Console.Out.WriteLine(AnswerMark + JsonSerializer.Serialize(report));
                // The parent blocks on this line before it sends more; an answer left in a buffer
                // would stall both sides.
                Console.Out.Flush();
            }
        }
        finally
        {
            session.Dispose();
        }
        return 0;
    }

    static List<BoardReport> WithWorkers(IReadOnlyList<(int Level, bool Alt)> boards, int jobs, long maxStates, ProgressBar? progress)
    {
        // Indexed like boards, so the order holds whichever worker finishes first. Each slot is
        // written by the one thread that drew its index, which is why no lock is needed here.
        var results = new BoardReport?[boards.Count];
        // Interlocked.Increment returns the raised value, so starting at -1 hands out 0 first.
        int next = -1;
        var gate = new object();
        var threads = Enumerable.Range(0, jobs).Select(_ => new Thread(() =>
        {
            using var process = StartWorker(maxStates);
            while (true)
            {
                int index = Interlocked.Increment(ref next);
                if (index >= boards.Count) break;
                var (level, alt) = boards[index];
                BoardReport report;
                try
                {
                    process.StandardInput.WriteLine($"{level} {(alt ? 1 : 0)}");
                    process.StandardInput.Flush();
                    string? answer;
                    // Passes over lines without the mark; null means the worker's output has
                    // ended.
                    do answer = process.StandardOutput.ReadLine();
                    while (answer != null && !answer.StartsWith(AnswerMark, StringComparison.Ordinal));
                    report = answer == null
                        ? new BoardReport { Level = level, Alt = alt, Faults = { "the worker process ended without an answer" } }
                        : JsonSerializer.Deserialize<BoardReport>(answer[AnswerMark.Length..])!;
                }
                catch (Exception e) when (e is IOException or JsonException)
                {
                    report = new BoardReport { Level = level, Alt = alt, Faults = { $"the worker process failed: {e.Message}" } };
                }
                results[index] = report;
                // The progress bar is shared by all the threads, so its steps are taken one at a
                // time.
                lock (gate) progress?.Step(report.Name);
            }
            // Must come before the wait: the worker leaves its loop only at the end of its input.
            process.StandardInput.Close();
            process.WaitForExit();
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return results.Select((r, i) => r ?? new BoardReport { Level = boards[i].Level, Alt = boards[i].Alt, Faults = { "not checked" } }).ToList();
    }

    /// <summary>This tool again, as a worker: the same executable, or the same assembly under the dotnet host.</summary>
    static Process StartWorker(long maxStates)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the first argument has to be the assembly to run; the tool's own
        // executable needs none.
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            info.ArgumentList.Add(typeof(CheckLevelsCommand).Assembly.Location);
        info.ArgumentList.Add("check-levels");
        info.ArgumentList.Add(WorkerFlag);
        info.ArgumentList.Add("--max-states");
        // Written as invariant digits because the worker parses it with NumberStyles.None.
        info.ArgumentList.Add(maxStates.ToString(CultureInfo.InvariantCulture));
        return Process.Start(info) ?? throw new InvalidOperationException($"could not start {host}");
    }
}
