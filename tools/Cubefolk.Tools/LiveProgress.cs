using Cubefolk.Tools.Lab;
using Spectre.Console;

namespace Cubefolk.Tools;

/// <summary>
/// check-levels' progress on a terminal, redrawn in place: one bar over all boards with the time left
/// and the count of failing boards, and a line per job naming the board it is checking.
/// </summary>
public sealed class LiveProgress : IBoardProgress
{
    readonly ProgressTask overall;
    readonly ProgressTask[] jobs;
    readonly int[] checkedBy;
    int failed;

    LiveProgress(ProgressTask overall, ProgressTask[] jobs)
    {
        this.overall = overall;
        this.jobs = jobs;
        checkedBy = new int[jobs.Length];
    }

    /// <summary>Runs <paramref name="work"/> under the live display and leaves the display's last picture behind.</summary>
    public static T Show<T>(IAnsiConsole console, int boards, int jobCount, Func<IBoardProgress, T> work) =>
        new Progress(console)
            .AutoClear(false)
            .Columns(new TaskDescriptionColumn { Alignment = Justify.Left }, new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                var overall = context.AddTask("boards", maxValue: Math.Max(1, boards));
                var jobs = Enumerable.Range(1, jobCount).Select(j => Idle(context.AddTask(Job(j, "starting")))).ToArray();
                var progress = new LiveProgress(overall, jobs);
                var result = work(progress);
                progress.Done();
                return result;
            });

    public void Started(int job, string board) => jobs[job].Description = Job(job + 1, Markup.Escape(board));

    public void Finished(int job, BoardReport report)
    {
        checkedBy[job]++;
        if (!report.Passed) failed++;
        overall.Increment(1);
        overall.Description = failed == 0 ? "boards" : $"boards, [red bold]{failed} failing[/]";
        jobs[job].Description = Job(job + 1, "waiting");
    }

    void Done()
    {
        for (int j = 0; j < jobs.Length; j++)
        {
            jobs[j].Description = Job(j + 1, $"{checkedBy[j]} board{(checkedBy[j] == 1 ? "" : "s")}");
            jobs[j].IsIndeterminate = false;
            jobs[j].Value = jobs[j].MaxValue;
            jobs[j].StopTask();
        }
        overall.StopTask();
    }

    static ProgressTask Idle(ProgressTask task)
    {
        task.IsIndeterminate = true;
        return task;
    }

    static string Job(int number, string what) => $"[grey]job {number}[/] {what}";
}
