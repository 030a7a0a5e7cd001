using Engine;

namespace Cubefolk.Art;

/// <summary>
/// A short procedural effect: its sparks are posed every frame by a function of the time since it
/// started. A one-shot effect removes itself when its time is up; a looping one lasts until its
/// owner destroys it.
/// </summary>
public sealed class EffectMotion : Behaviour
{
    public float Length = 1f;
    public bool Loop;
    public Action<EffectMotion, float>? Pose;

    public List<Spark> Sparks { get; } = new();

    /// <summary>Seconds since the effect started.</summary>
    public float Elapsed { get; private set; }

    protected override void Start() => Pose?.Invoke(this, 0);

    protected override void Update()
    {
        Elapsed += Time.DeltaTime;
        if (!Loop && Elapsed >= Length)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Pose?.Invoke(this, Loop ? Elapsed % Length : Elapsed);
    }
}
