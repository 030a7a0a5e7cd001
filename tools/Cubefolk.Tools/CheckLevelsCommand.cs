using System.CommandLine;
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
    /// <summary>
    /// Passed by StartWorker and left out of the usage text; it makes Run answer boards from
    /// standard input instead of listing them itself.
    /// </summary>
    const string WorkerFlag = "--worker";

    /// <summary>Starts a worker's answer line, so that anything else the game may print is passed over.</summary>
    const string AnswerMark = "report ";

    public static Command Create()
    {
        var jobs = CommandSymbols.Number("--jobs", "How many worker processes check boards side by side", 1, Environment.ProcessorCount);
        var maxStates = CommandSymbols.Number("--max-states", "The most states the solver searches on one board before it gives up", 1L, LevelChecks.DefaultMaxStates);
        var level = CommandSymbols.Number("--level", "Checks only the boards of this level (its own and its alternative)", 1, 0);
        var worker = new Option<bool>(WorkerFlag)
        {
            Description = "Answer \"level alt\" lines on standard input with one report line each (how the jobs run)",
            Hidden = true,
        };
        var command = new Command("check-levels", "Checks every level and alternative board: loads cleanly, is winnable within its budget, " +
                                                  "its star limits fit the shortest win, every id its goal, hints and dialogues name can be on the board, " +
                                                  "the first levels serve their lessons. Exit code 1 on any fault.")
        {
            jobs, maxStates, level, worker,
        };
        command.SetAction(parse => parse.GetValue(worker)
            ? Worker(parse.GetValue(maxStates))
            : Run(parse.GetValue(jobs), parse.GetValue(maxStates), parse.GetValue(level)));
        return command;
    }

    /// <summary>Checks every board, or with <paramref name="only"/> above 0 the boards of that level alone.</summary>
    static int Run(int jobs, long maxStates, int only)
    {
        List<(int Level, bool Alt)> boards;
        List<int> orphans;
        using (var probe = new LabSession())
        {
            boards = LevelChecks.Boards().Where(b => only == 0 || b.Level == only).ToList();
            orphans = only == 0 ? LevelChecks.OrphanAlternatives().ToList() : new List<int>();
        }
        jobs = Math.Min(jobs, Math.Max(1, boards.Count));
        Console.Error.WriteLine($"checking {boards.Count} boards with {jobs} job{(jobs == 1 ? "" : "s")}");
        var errors = ToolConsole.Error();
        var reports = errors.Terminal is { } terminal
            ? LiveProgress.Show(terminal, boards.Count, jobs, progress => Check(boards, jobs, maxStates, progress))
            : Check(boards, jobs, maxStates, new LineProgress(Console.Error, boards.Count));
        foreach (int id in orphans) reports.Add(new BoardReport { Level = id, Faults = { $"GameLevel row {id}: an alternative board without its level row {id - 10000}" } });
        ReportTable.Write(ToolConsole.Out(), reports);
        return reports.All(r => r.Passed) ? 0 : 1;
    }

    /// <summary>Checks the boards, in this process for one job, otherwise spread over that many worker processes; the reports keep the boards' order.</summary>
    public static List<BoardReport> Check(IReadOnlyList<(int Level, bool Alt)> boards, int jobs, long maxStates, IBoardProgress? progress = null) =>
        jobs <= 1 ? InProcess(boards, maxStates, progress) : WithWorkers(boards, jobs, maxStates, progress);

    /// <summary>Checks the boards one after another in this process.</summary>
    public static List<BoardReport> InProcess(IReadOnlyList<(int Level, bool Alt)> boards, long maxStates, IBoardProgress? progress = null)
    {
        var reports = new List<BoardReport>();
        var session = new LabSession();
        try
        {
            foreach (var (level, alt) in boards)
            {
                progress?.Started(0, LevelText.BoardName(level, alt));
                var report = CheckOne(ref session, level, alt, maxStates);
                reports.Add(report);
                progress?.Finished(0, report);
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

    static List<BoardReport> WithWorkers(IReadOnlyList<(int Level, bool Alt)> boards, int jobs, long maxStates, IBoardProgress? progress)
    {
        var results = new BoardReport?[boards.Count];
        // Later levels search far more boards (the last one alone takes most of the run): the jobs take
        // them first, so the longest search is not the one left running on its own at the end.
        var order = Enumerable.Range(0, boards.Count).OrderByDescending(i => boards[i].Level).ThenBy(i => i).ToArray();
        int next = -1;
        var gate = new object();
        var threads = Enumerable.Range(0, jobs).Select(job => new Thread(() =>
        {
            using var process = StartWorker(maxStates);
            while (true)
            {
                int taken = Interlocked.Increment(ref next);
                if (taken >= order.Length) break;
                int index = order[taken];
                var (level, alt) = boards[index];
                lock (gate) progress?.Started(job, LevelText.BoardName(level, alt));
                BoardReport report;
                try
                {
                    process.StandardInput.WriteLine($"{level} {(alt ? 1 : 0)}");
                    process.StandardInput.Flush();
                    string? answer;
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
                lock (gate) progress?.Finished(job, report);
            }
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
