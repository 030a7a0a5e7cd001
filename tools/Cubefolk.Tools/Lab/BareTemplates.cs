using Cubefolk.Art;
using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// What the lab shows no one: the effects the rules play and the result panels a turn opens are
/// registered bare, an object with the effect's or the panel's own component and nothing to look at.
/// The rules meet the same classes and call the same operations; building the pictures is all that is
/// saved, and a search loses thousands of games.
/// </summary>
static class BareTemplates
{
    static readonly string[] Effects =
    {
        RuleEffects.GetItemEffect, RuleEffects.AttackHitEffect, RuleEffects.EnemyDeathEffect, RuleEffects.SpawnBlue,
        RuleEffects.BoxOpenEffect, GameWinPanel.WinEffectPath,
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var path in Effects) resources.RegisterPrefab(path, parent => Effect(path, parent));
        resources.RegisterPrefab(GameOverPanel.ResPath, parent => Panel<GameOverPanel>(parent));
        resources.RegisterPrefab(GameWinPanel.ResPath, parent => Panel<GameWinPanel>(parent));
        resources.RegisterPrefab(GuideWinPanel.ResPath, parent => Panel<GuideWinPanel>(parent));
    }

    static GameObject Effect(string path, Transform? parent)
    {
        var obj = new GameObject(path[(path.LastIndexOf('/') + 1)..], parent: parent);
        obj.AddComponent<EffectMotion>();
        return obj;
    }

    static GameObject Panel<T>(Transform? parent) where T : Behaviour, new()
    {
        var obj = new GameObject(typeof(T).Name, ui: true, parent);
        obj.AddComponent<T>();
        return obj;
    }
}
