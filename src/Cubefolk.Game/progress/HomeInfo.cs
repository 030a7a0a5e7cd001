namespace Cubefolk;

/// <summary>Progress of one home scene; kept and saved, never filled by the game.</summary>
public class HomeInfo
{
    public int id;
    public int progress;
}
