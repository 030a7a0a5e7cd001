namespace Cubefolk;

/// <summary>A chest. Its animator's "IsOpen" follows <see cref="IsOpen"/>, so opening it only takes setting the flag.</summary>
public class Box : AbstractRole
{
    public const string IsOpenParameter = "IsOpen";

    public bool IsOpen { get => ruleState.IsOpen; set => ruleState.IsOpen = value; }

    public override void Init() => RoleType = RoleType.BOX;

    protected override void Update()
    {
        if (animator != null) animator.SetBool(IsOpenParameter, IsOpen);
    }
}
