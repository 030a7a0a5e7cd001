namespace Engine;

/// <summary>Reads the devices into the input state at the start of each frame.</summary>
public interface IInputBackend
{
    void Poll(InputState state);
}
