using System.Globalization;

namespace Cubefolk.Tools;

/// <summary>Progress on the error stream: a bar redrawn in place on a terminal, a line per step otherwise.</summary>
public sealed class ProgressBar
{
    const int Width = 30;
    readonly int total;
    readonly bool terminal = !Console.IsErrorRedirected;
    int done;

    public ProgressBar(int total) => this.total = total;

    public void Step(string what)
    {
        done++;
        var ci = CultureInfo.InvariantCulture;
        if (!terminal)
        {
            Console.Error.WriteLine(string.Format(ci, "[{0," + total.ToString(ci).Length + "}/{1}] {2}", done, total, what));
            return;
        }
        int filled = total == 0 ? Width : done * Width / total;
        Console.Error.Write(string.Format(ci, "\r[{0}{1}] {2}/{3} {4,-24}", new string('#', filled), new string('.', Width - filled), done, total, what));
        if (done == total) Console.Error.WriteLine();
    }
}
