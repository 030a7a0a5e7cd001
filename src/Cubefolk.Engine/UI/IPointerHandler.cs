namespace Engine;

/// <summary>
/// The common root of the pointer handler interfaces: a behaviour on a non-UI object that implements
/// any of them is a world receiver, which gets the presses that no UI element takes.
/// </summary>
public interface IPointerHandler
{
}
