namespace Cubefolk;

/// <summary>An unlocked collection item; <see cref="buy"/> stays false until it is bought.</summary>
public class NpcInfo
{
    public int id;
    public bool buy;
}
