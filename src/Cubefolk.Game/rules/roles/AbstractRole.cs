using System.Numerics;
using Audio;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// A figure on the board: the id of its NPC row, its hint marker, its one-time interaction and
/// activation flags, its class and its animator. Each class names its kind in <see cref="Init"/>,
/// which runs as the figure is created, so the kind is known before the creator sets <see cref="DataId"/>.
/// </summary>
public abstract class AbstractRole : Behaviour
{
    /// <summary>The name of the hint marker made for a model that brings none.</summary>
    public const string ArrowPositionName = "NewArrowPosition";

    public static readonly Vector3 ArrowPositionOffset = new(0, 1.2f, 0);

    /// <summary>The id of the role's NPC row; set by whoever creates the role.</summary>
    public int DataId;

    /// <summary>The hint marker above the figure, shown and hidden by the hints.</summary>
    public Transform? ArrowTransform;

    /// <summary>What the rules remember about the role; its flags below read and write it.</summary>
    public readonly RoleRuleState ruleState = new();

    /// <summary>The role has had its one-time interaction (talk, formation, first hold of a switch).</summary>
    public bool IsTalked { get => ruleState.IsTalked; set => ruleState.IsTalked = value; }

    /// <summary>The role has been activated (listeners, change-state roles).</summary>
    public bool IsActive { get => ruleState.IsActive; set => ruleState.IsActive = value; }

    public RoleType RoleType;

    /// <summary>The animator on the role's own object, if any.</summary>
    public Animator? animator;

    /// <summary>Sets <see cref="RoleType"/> to the kind of the class.</summary>
    public abstract void Init();

    // The rules ask for the row many times a turn: it is kept while the id and the table stay. A row
    // not found is looked for again, as a row may be added to a table later; a found one stays put.
    NpcTable? rowTable;
    int rowId;
    NpcConfig? row;

    /// <summary>The NPC row of <see cref="DataId"/>, or null.</summary>
    public NpcConfig? GetNpcConfig()
    {
        var table = GameTableManager.instance.GetTable<NpcTable>();
        if (row != null && ReferenceEquals(table, rowTable) && rowId == DataId) return row;
        row = table?.getConfig(DataId);
        rowTable = table;
        rowId = DataId;
        return row;
    }

    /// <summary>Plays a state of the animator's first layer when it has one; the "Dead" state also sounds the hit.</summary>
    public void PlayerAnimator(string name)
    {
        if (animator == null || !animator.HasState(0, name)) return;
        animator.Play(name);
        if (name == "Dead") AudioManager.instance?.AddSoundEffect("Audio/Hit");
    }

    protected override void Awake()
    {
        Init();
        animator = GetComponent<Animator>();
        if (ArrowTransform != null) return;
        var marker = new GameObject(ArrowPositionName, parent: Transform);
        marker.Transform.LocalPosition = ArrowPositionOffset;
        marker.Transform.LocalRotation = Quaternion.Identity;
        marker.Transform.LocalScale = Vector3.One;
        ArrowTransform = marker.Transform;
    }
}
