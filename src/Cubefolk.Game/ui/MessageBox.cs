using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// A short alert that shows for a moment and removes itself; it also runs while a paused level holds
/// time at 0. Several may show at once: the newest sits lowest and the older ones move up above it.
/// </summary>
public partial class MessageBox : Behaviour
{
    public const string ResPath = "Prefabs/MessageBox";

    public Text? MessageText;
    public float lastTime;
    public Animator? animator;

    /// <summary>The box itself, which moves up as newer messages arrive.</summary>
    public RectTransform? window;

    public static MessageBox? ShowAlertMessage(string text)
    {
        var box = PanelLoader.Create<MessageBox>(ResPath, 4);
        if (box?.MessageText != null) box.MessageText.Content = text;
        return box;
    }

    /// <summary>The end of the message's animation.</summary>
    public void OnClose() => GameObject.Destroy(GameObject);

    protected override void Start()
    {
        lastTime = Time.RealtimeSinceStartup;
        animator = GetComponent<Animator>();
        if (window != null) window.AnchoredPosition = SlotPosition();
    }

    protected override void Update()
    {
        float now = Time.RealtimeSinceStartup;
        // Kept up to date at every time scale, so a pause that begins while the message shows does
        // not hand the animation the whole time it has already been shown.
        if (Time.TimeScale == 0) animator?.Update(now - lastTime);
        float elapsed = now - lastTime;
        lastTime = now;
        if (window != null) window.AnchoredPosition = Vector2.Lerp(window.AnchoredPosition, SlotPosition(), Math.Clamp(elapsed * 14, 0, 1));
    }

    /// <summary>One slot higher for every message shown after this one that is still on screen.</summary>
    Vector2 SlotPosition()
    {
        int newer = 0;
        var layer = Transform.Parent;
        if (layer != null)
            for (int i = Transform.GetSiblingIndex() + 1; i < layer.ChildCount; i++)
                if (layer.GetChild(i).GameObject.GetComponent<MessageBox>() is { IsDestroyed: false }) newer++;
        return BasePosition + new Vector2(0, newer * SlotHeight);
    }
}
