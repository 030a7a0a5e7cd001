namespace Cubefolk;

/// <summary>The resource paths of the effects the rules play.</summary>
public static class RuleEffects
{
    public const string GetItemEffect = "Prefabs/Effect/GetItemEffect";
    public const string AttackHitEffect = "Prefabs/Effect/AttackHitEffect";
    public const string EnemyDeathEffect = "Prefabs/Effect/EnemyDeathEffect";
    public const string SpawnBlue = "Prefabs/Effect/SpawnBlue";
    public const string BoxOpenEffect = "Prefabs/Effect/BoxOpenEffect";
}
