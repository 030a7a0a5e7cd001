namespace Engine;

/// <summary>Which per-frame methods a behaviour class overrides; the world calls a behaviour only for those.</summary>
[Flags]
internal enum FramePhases
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}
