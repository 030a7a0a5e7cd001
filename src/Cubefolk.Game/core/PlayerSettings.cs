namespace Cubefolk;

/// <summary>The names the game reads the current run's shared flags by (<see cref="RunFlags"/>).</summary>
public static class PlayerSettings
{
    static RunFlags Flags => RunState.Current.Flags;

    /// <summary>An in-level dialogue or tutorial dialog is on screen.</summary>
    public static bool IsGameDialog { get => Flags.IsGameDialog; set => Flags.IsGameDialog = value; }

    /// <summary>Board edge N, 2 or 3.</summary>
    public static int CubeSize { get => Flags.CubeSize; set => Flags.CubeSize = value; }

    /// <summary>The board is busy: a turn or a scripted board action was requested and has not finished.</summary>
    public static bool FaceRotation { get => Flags.FaceRotation; set => Flags.FaceRotation = value; }

    /// <summary>Turns are being made by the program; the after-turn rules and the mask are skipped.</summary>
    public static bool Scrambling { get => Flags.Scrambling; set => Flags.Scrambling = value; }

    /// <summary>The pause dialog is open.</summary>
    public static bool IsPause { get => Flags.IsPause; set => Flags.IsPause = value; }

    public static bool GyroOn { get => Flags.GyroOn; set => Flags.GyroOn = value; }

    /// <summary>In-level dialogues wanted. The stored value is kept, but reading it always yields false.</summary>
    public static bool IsShowGameDialog
    {
        get => false;
        set => Flags.ShowGameDialog = value;
    }

    /// <summary>Back to the start-of-run flags (for tests that start the game again in one process).</summary>
    public static void Reset()
    {
        var flags = Flags;
        flags.CubeSize = 0;
        flags.FaceRotation = flags.Scrambling = flags.GyroOn = flags.ShowGameDialog = false;
        flags.IsGameDialog = false;
        flags.IsPause = false;
    }

    internal static bool StoredShowGameDialog => Flags.ShowGameDialog;
}
