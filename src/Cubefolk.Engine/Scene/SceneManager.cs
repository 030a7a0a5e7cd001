namespace Engine;

/// <summary>
/// Named scene builders with build indices. A load completes at the end of a later frame: the old
/// scene's roots are destroyed (survivors stay), the new scene becomes active and its builder runs.
/// </summary>
public sealed class SceneManager
{
    readonly GameHost host;
    readonly Dictionary<string, (int Index, Action<Scene> Build)> byName = new();
    readonly Dictionary<int, string> byIndex = new();
    readonly List<(AsyncOperation Op, string Name)> pending = new();

    internal SceneManager(GameHost host)
    {
        this.host = host;
        ActiveScene = new Scene("Untitled", -1);
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after a scene's builder has run.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, int buildIndex, Action<Scene> build)
    {
        byName[name] = (buildIndex, build);
        byIndex[buildIndex] = name;
    }

    public bool Has(string name) => byName.ContainsKey(name);

    public AsyncOperation LoadSceneAsync(string name)
    {
        var op = new AsyncOperation { RequestedFrame = host.Clock.FrameCount };
        if (!byName.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            op.Complete();
            return op;
        }
        pending.Add((op, name));
        return op;
    }

    public AsyncOperation LoadSceneAsync(int buildIndex)
    {
        if (byIndex.TryGetValue(buildIndex, out var name)) return LoadSceneAsync(name);
        Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been added to the build settings");
        var op = new AsyncOperation();
        op.Complete();
        return op;
    }

    /// <summary>Loads at the end of this frame.</summary>
    public void LoadScene(string name) => MakeImmediate(LoadSceneAsync(name));

    public void LoadScene(int buildIndex) => MakeImmediate(LoadSceneAsync(buildIndex));

    /// <summary>Activates loads whose frame has come; called at the end of every frame.</summary>
    internal void ProcessPending()
    {
        if (pending.Count == 0) return;
        foreach (var entry in pending.ToArray())
        {
            var (op, name) = entry;
            op.Progress = 0.9f;
            bool due = op.RequestedFrame < host.Clock.FrameCount || op.RequestedFrame == int.MinValue;
            if (!due || !op.AllowSceneActivation) continue;
            pending.Remove(entry);
            Activate(name);
            op.Complete();
        }
    }

    void Activate(string name)
    {
        var (index, build) = byName[name];
        host.World.DestroyScene(ActiveScene);
        host.World.FlushDestroyed();
        ActiveScene = new Scene(name, index);
        try
        {
            build(ActiveScene);
        }
        catch (Exception e)
        {
            host.ReportException(e, $"building scene {name}");
        }
        SceneLoaded?.Invoke(ActiveScene);
    }

    void MakeImmediate(AsyncOperation op)
    {
        for (int i = 0; i < pending.Count; i++)
            if (pending[i].Op == op) pending[i] = (new AsyncOperation { RequestedFrame = int.MinValue }, pending[i].Name);
    }
}
