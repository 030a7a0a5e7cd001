using Engine;

namespace Cubefolk;

/// <summary>Marks the object the main camera hangs under; the board swings it to look at a side.</summary>
public class CameraPivot : Behaviour
{
}
