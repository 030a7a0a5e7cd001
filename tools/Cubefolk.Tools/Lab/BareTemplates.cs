using Cubefolk.Art;
using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// What the lab shows no one: the effects the rules play are registered bare, an object with the
/// effect's own component and nothing to look at. The rules meet the same classes and call the same
/// operations; building the pictures is all that is saved. (The result panels are not built at all:
/// the lab answers the rules' outcomes itself.)
/// </summary>
static class BareTemplates
{
    static readonly string[] Effects =
    {
        RuleEffects.GetItemEffect, RuleEffects.AttackHitEffect, RuleEffects.EnemyDeathEffect, RuleEffects.SpawnBlue,
        RuleEffects.BoxOpenEffect,
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var path in Effects) resources.RegisterPrefab(path, parent => Effect(path, parent));
    }

    static GameObject Effect(string path, Transform? parent)
    {
        var obj = new GameObject(path[(path.LastIndexOf('/') + 1)..], parent: parent);
        obj.AddComponent<EffectMotion>();
        return obj;
    }
}
