using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools;

/// <summary>Hears check-levels' jobs take up and finish boards; called from one job at a time.</summary>
public interface IBoardProgress
{
    void Started(int job, string board);

    void Finished(int job, BoardReport report);
}
