using Cubefolk.Tools.Lab;
using Spectre.Console;

namespace Cubefolk.Tools;

/// <summary>
/// check-levels' progress on a terminal, redrawn in place: one bar over all boards with the time
/// gone and left and the count of failing boards, and under it a line per job with the board it is
/// checking and how long it has been at it, so a slow board shows itself. A job out of boards
/// loses its line; in the end the bar alone stays.
/// </summary>
public sealed class LiveProgress : IBoardProgress
{
    readonly ProgressContext context;
    readonly ProgressTask overall;
    readonly ProgressTask?[] jobs;
    readonly int[] checkedBy;
    int failed;

    LiveProgress(ProgressContext context, int boards, int jobCount)
    {
        this.context = context;
        overall = context.AddTask("boards", maxValue: Math.Max(1, boards));
        jobs = new ProgressTask?[jobCount];
        checkedBy = new int[jobCount];
    }

    /// <summary>Runs <paramref name="work"/> under the live display.</summary>
    public static T Show<T>(IAnsiConsole console, int boards, int jobCount, Func<IBoardProgress, T> work) =>
        new Progress(console)
            .AutoClear(false)
            .Columns(new TaskDescriptionColumn { Alignment = Justify.Left }, new OverallOnlyColumn(new ProgressBarColumn()),
                new OverallOnlyColumn(new PercentageColumn()), new ElapsedTimeColumn(), new OverallOnlyColumn(new RemainingTimeColumn()))
            .Start(context =>
            {
                var progress = new LiveProgress(context, boards, jobCount);
                try
                {
                    return work(progress);
                }
                finally
                {
                    progress.Done();
                }
            });

    public void Started(int job, string board)
    {
        // A fresh line per board, so that its clock shows the time spent on this board alone.
        var line = context.AddTaskAt(Describe(job, $"{Markup.Escape(board)} [grey]({checkedBy[job]} done)[/]"), FirstLineOf(job), maxValue: 1);
        line.Tag = OverallOnlyColumn.JobLine;
        line.IsIndeterminate = true;
        jobs[job] = line;
    }

    public void Finished(int job, BoardReport report)
    {
        checkedBy[job]++;
        if (!report.Passed) failed++;
        overall.Increment(1);
        overall.Description = failed == 0 ? "boards" : $"boards, [red bold]{failed} failing[/]";
        // A job between boards, or out of them, has no line.
        if (jobs[job] is { } line) context.RemoveTask(line);
        jobs[job] = null;
    }

    void Done()
    {
        foreach (var line in jobs)
            if (line != null)
                context.RemoveTask(line);
        overall.StopTask();
    }

    /// <summary>The job lines stand under the bar in the jobs' order, whichever of them started a board last.</summary>
    int FirstLineOf(int job) => 1 + jobs.Take(job).Count(j => j != null);

    static string Describe(int job, string what) => $"[grey]job {job + 1,2}[/] {what}";
}
