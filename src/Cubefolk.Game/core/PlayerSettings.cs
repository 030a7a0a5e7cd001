/// <summary>Run-time flags shared by the board, its input and the HUD.</summary>
public static class PlayerSettings
{
    static int cubeSize;
    static bool faceRotation;
    static bool scrambling;
    static bool gyroOn;
    static bool showGameDialog;

    /// <summary>An in-level dialogue or tutorial dialog is on screen.</summary>
    public static bool IsGameDialog;

    /// <summary>Board edge N, 2 or 3.</summary>
    public static int CubeSize { get => cubeSize; set => cubeSize = value; }

    /// <summary>The board is busy: a turn or a scripted board action was requested and has not finished.</summary>
    public static bool FaceRotation { get => faceRotation; set => faceRotation = value; }

    /// <summary>Turns are being made by the program; the after-turn rules and the mask are skipped.</summary>
    public static bool Scrambling { get => scrambling; set => scrambling = value; }

    /// <summary>The pause dialog is open.</summary>
    public static bool IsPause { get; set; }

    public static bool GyroOn { get => gyroOn; set => gyroOn = value; }

    /// <summary>In-level dialogues wanted. The stored value is kept, but reading it always yields false.</summary>
    public static bool IsShowGameDialog
    {
        get => false;
        set => showGameDialog = value;
    }

    /// <summary>Back to the start-of-run values (for tests that start the game again in one process).</summary>
    public static void Reset()
    {
        cubeSize = 0;
        faceRotation = scrambling = gyroOn = showGameDialog = false;
        IsGameDialog = false;
        IsPause = false;
    }

    internal static bool StoredShowGameDialog => showGameDialog;
}
