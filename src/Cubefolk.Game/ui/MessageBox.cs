using Engine;

/// <summary>A short alert that shows for a moment and removes itself; it also runs while a paused level holds time at 0.</summary>
public partial class MessageBox : Behaviour
{
    public const string ResPath = "Prefabs/MessageBox";

    public Text? MessageText;
    public float lastTime;
    public Animator? animator;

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
    }

    protected override void Update()
    {
        if (Time.TimeScale != 0) return;
        float now = Time.RealtimeSinceStartup;
        animator?.Update(now - lastTime);
        lastTime = now;
    }
}
