namespace Cubefolk;

/// <summary>The run-time flags of one run that the board, its input and the HUD share.</summary>
public sealed class RunFlags
{
    /// <summary>An in-level dialogue or tutorial dialog is on screen.</summary>
    public bool IsGameDialog;

    /// <summary>Board edge N, 2 or 3.</summary>
    public int CubeSize;

    /// <summary>The board is busy: a turn or a scripted board action was requested and has not finished.</summary>
    public bool FaceRotation;

    /// <summary>Turns are being made by the program; the after-turn rules and the mask are skipped.</summary>
    public bool Scrambling;

    /// <summary>The pause dialog is open.</summary>
    public bool IsPause;

    public bool GyroOn;

    /// <summary>In-level dialogues wanted, as stored; the game reads them as never wanted.</summary>
    public bool ShowGameDialog;
}
