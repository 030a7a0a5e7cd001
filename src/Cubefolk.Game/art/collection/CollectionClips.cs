using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>The idle motions of the collection's figures and the controllers they share.</summary>
public static class CollectionClips
{
    /// <summary>An animal at ease: it breathes, nods now and then and swishes its tail.</summary>
    public static AnimationClip Graze() => FigureClips.Make("Idle", 4.8f, true, (rig, t) =>
    {
        float w = Wave(t, 2.4f, rig.Phase);
        rig.Scale("Body", new Vector3(1 - 0.012f * w, 1 + 0.022f * w, 1 - 0.012f * w));
        float local = (t + 4.8f * rig.Phase) % 4.8f;
        rig.Turn("Head", 14 * Hop(local, 2.6f, 3.6f), 0, 4 * Wave(t, 2.4f, rig.Phase + 0.25f));
        rig.Turn("Tail", 0, 18 * Wave(t, 1.2f, rig.Phase));
    });

    /// <summary>Something that turns about its own axis: the "Wheel" part goes round once in <paramref name="period"/> seconds.</summary>
    public static AnimationClip Turning(float period) => FigureClips.Make("Idle", period, true, (rig, t) =>
    {
        rig.Turn("Wheel", 0, 0, -360 * t / period);
    });

    /// <summary>A thing that only stands; flags, leaves and water ripple a little.</summary>
    public static AnimationClip Ripple() => FigureClips.Make("Idle", 2.4f, true, (rig, t) =>
    {
        rig.Turn("Leaves", 2 * Wave(t, 2.4f, rig.Phase), 0, 3 * Wave(t, 1.2f, rig.Phase));
        rig.Scale("Water", new Vector3(1 + 0.03f * Wave(t, 1.2f, rig.Phase), 1, 1 + 0.03f * Wave(t, 1.2f, rig.Phase + 0.25f)));
        rig.Glow("Glow", 0.35f + 0.25f * Wave(t, 1.2f, rig.Phase));
        rig.Move("Steam", new Vector3(0, 0.04f * Wave(t, 2.4f, rig.Phase), 0));
    });

    public static AnimatorController Beast() => FigureControllers.Get("CollectionBeast", () => FigureControllers.Figure("CollectionBeast", Graze()));

    public static AnimatorController Folk() => FigureControllers.Get("CollectionFolk", () => FigureControllers.Figure("CollectionFolk", FigureClips.Breathe()));

    public static AnimatorController Thing() => FigureControllers.Get("CollectionThing", () => FigureControllers.Figure("CollectionThing", Ripple(), active: FigureClips.Rustle()));

    public static AnimatorController Wheel(float period) =>
        FigureControllers.Get("CollectionWheel" + period, () => FigureControllers.Figure("CollectionWheel" + period, Turning(period), active: FigureClips.Rustle()));
}
