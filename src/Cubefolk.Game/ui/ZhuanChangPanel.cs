using Engine;

/// <summary>The transition panel that covers a change between the home screen and a level.</summary>
public class ZhuanChangPanel : Behaviour
{
    /// <summary>Plays a state of the panel; "Open" reveals the new screen and ends the panel.</summary>
    public void PlayAnimator(string name)
    {
        if (name == "Open") GameObject.Destroy(GameObject);
    }
}
