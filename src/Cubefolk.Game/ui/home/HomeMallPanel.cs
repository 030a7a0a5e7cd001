using Engine;

namespace Home;

/// <summary>The market stall of the home screen; its merchants have not arrived yet, so it only shows what is to come.</summary>
public partial class HomeMallPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeMallPanel";

    public Animator? animator;

    public static HomeMallPanel? CreatePanel() => PanelLoader.Create<HomeMallPanel>(ResPath, 1);

    protected override void Awake() => animator = GetComponent<Animator>();

    public void PlayerAnimator(string name)
    {
        if (animator != null && animator.HasState(0, name)) animator.Play(name);
    }

    /// <summary>The end of the slide to the right.</summary>
    public void RightMoveEnd()
    {
    }
}
