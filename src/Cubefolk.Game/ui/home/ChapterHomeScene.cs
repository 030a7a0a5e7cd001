using Engine;
using Table;

namespace Home;

/// <summary>
/// One chapter's home scene: a little island under the showcase where the chapter's bought figures
/// stand. When every figure of the home is bought it plays its completion once ("active") and from
/// then on shows it finished ("full"); the settings store remembers that under the scene's path.
/// </summary>
public class ChapterHomeScene : Behaviour
{
    /// <summary>The places of the home's figures, each hidden until its figure is bought.</summary>
    public List<CollectionNpc> npcList = new();

    public Animator? animator;
    public HomeConfig? homeConfig;

    /// <summary>The home scene of a home row, built at the world origin outside the UI.</summary>
    public static ChapterHomeScene? CreateHomeScene(HomeConfig config)
    {
        var scene = Resources.Load<Prefab>(config.SenceRes)?.Instantiate().GetComponent<ChapterHomeScene>();
        if (scene == null) return null;
        scene.homeConfig = config;
        return scene;
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    /// <summary>The first place kept for collection id <paramref name="id"/>, or null.</summary>
    public CollectionNpc? GetCollectionNpc(int id)
    {
        foreach (var npc in npcList)
            if (npc.id == id) return npc;
        return null;
    }

    public void PlayerAnimator(string name)
    {
        if (animator != null && animator.HasState(0, name)) animator.Play(name);
    }

    /// <summary>The end of the completion animation: it is remembered, so later visits show the finished home at once.</summary>
    public void OnActiveAnimatorEnd()
    {
        if (homeConfig != null)
        {
            var settings = GameObject.Host.Settings;
            settings.SetInt(homeConfig.SenceRes, 1);
            settings.Save();
        }
        PlayerAnimator("full");
    }
}
