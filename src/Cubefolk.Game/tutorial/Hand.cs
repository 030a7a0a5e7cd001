using Engine;

namespace Guide;

/// <summary>
/// The pointing hand the tutorial puts on what to press. Its tapping runs on its own animation, which
/// stands still while the game's time scale is 0; the hand then advances it by the real time that
/// passed, so it keeps tapping on a paused screen too.
/// </summary>
public partial class Hand : Behaviour
{
    public const string ResPath = "Prefabs/Guide/Hand";

    public Animator? animator;
    public float lastTime;

    /// <summary>Puts a hand on <paramref name="parent"/>, its fingertip just off the element's centre.</summary>
    public static Hand? CreatePanel(Transform parent) =>
        Resources.Load<Prefab>(ResPath)?.Instantiate(parent).GetComponent<Hand>();

    protected override void Start()
    {
        lastTime = Time.RealtimeSinceStartup;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        float now = Time.RealtimeSinceStartup;
        if (Time.TimeScale == 0) animator?.Update(now - lastTime);
        lastTime = now;
    }
}
