using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>
/// The motions of things that are not folk: the chest's "Lid" and "Treasure", the switch's
/// "Button", the machine's "Mount", "Bolt" and "Lamp", a listener's "Bell" and "Glow", a stone's "Runes".
/// </summary>
public static class PropClips
{
    const float LidOpenAngle = -105f;

    /// <summary>The closed chest, its lock glinting now and then.</summary>
    public static AnimationClip ChestIdle() => FigureClips.Make("Idle", 3f, true, (rig, t) =>
    {
        rig.Glow("Lock", Hop(t, 2.2f, 2.7f));
        rig.Scale("Body", new Vector3(1, 1 + 0.01f * Wave(t, 3f, rig.Phase), 1));
    });

    /// <summary>The lid springs open past its rest and settles; the treasure inside lights up.</summary>
    public static AnimationClip ChestOpen() => FigureClips.Make("Open", 0.7f, false, (rig, t) =>
    {
        float open = Ease(t, 0.08f, 0.4f);
        float settle = 8 * Shake(t, 0.4f, 0.7f, 0.3f);
        rig.Turn("Lid", LidOpenAngle * open + settle);
        rig.Scale("Body", new Vector3(1 + 0.06f * Hop(t, 0f, 0.16f), 1 - 0.08f * Hop(t, 0f, 0.16f), 1 + 0.06f * Hop(t, 0f, 0.16f)));
        rig.Show("Treasure", t > 0.1f);
        rig.Move("Treasure", new Vector3(0, 0.03f * open, 0));
        rig.Glow("Treasure", open);
    });

    public static AnimationClip ChestClose() => FigureClips.Make("Close", 0.4f, false, (rig, t) =>
    {
        float close = Ease(t, 0f, 0.3f);
        rig.Turn("Lid", LidOpenAngle * (1 - close));
        rig.Show("Treasure", t < 0.3f);
        rig.Scale("Body", new Vector3(1, 1 - 0.05f * Hop(t, 0.28f, 0.4f), 1));
    });

    /// <summary>The switch waiting: the ring round its button throbs.</summary>
    public static AnimationClip SwitchIdle() => FigureClips.Make("Idle", 2f, true, (rig, t) =>
        rig.Glow("Ring", 0.5f + 0.5f * Wave(t, 2f, rig.Phase)));

    /// <summary>Pressed: the button sinks flush with the plate and stays down.</summary>
    public static AnimationClip SwitchDown() => FigureClips.Make("open", 0.25f, false, (rig, t) =>
    {
        float down = Ease(t, 0f, 0.18f);
        rig.Move("Button", new Vector3(0, -0.04f * down, 0));
        rig.Scale("Button", new Vector3(1 + 0.08f * Hop(t, 0.1f, 0.25f), 1, 1 + 0.08f * Hop(t, 0.1f, 0.25f)));
        rig.Glow("Button", down);
        rig.Glow("Plate", 0.6f * down);
    });

    /// <summary>Released: the button springs back up.</summary>
    public static AnimationClip SwitchUp() => FigureClips.Make("close", 0.3f, false, (rig, t) =>
    {
        float up = Ease(t, 0f, 0.15f);
        rig.Move("Button", new Vector3(0, -0.04f * (1 - up) + 0.01f * Hop(t, 0.12f, 0.3f), 0));
        rig.Glow("Button", 1 - up);
    });

    /// <summary>The machine on watch: its lamp throbs and its bow creaks.</summary>
    public static AnimationClip MachineIdle() => FigureClips.Make("Idle", 2f, true, (rig, t) =>
    {
        rig.Glow("Lamp", 0.6f + 0.4f * Wave(t, 1f, rig.Phase));
        rig.Turn("Mount", 1.5f * Wave(t, 2f, rig.Phase));
    });

    /// <summary>A shot: the bolt flies out, the frame kicks back, a new bolt drops in.</summary>
    public static AnimationClip MachineFire() => FigureClips.Make("Attack", 0.8f, false, (rig, t) =>
    {
        float fly = Window(t, 0.1f, 0.3f);
        rig.Move("Bolt", new Vector3(0, 0, 0.7f * fly * fly));
        rig.Show("Bolt", t < 0.3f || t > 0.6f);
        if (t > 0.6f) rig.Move("Bolt", new Vector3(0, 0.05f * (1 - Ease(t, 0.6f, 0.75f)), 0));
        rig.Move("Mount", new Vector3(0, 0, -0.04f * Hop(t, 0.1f, 0.4f)));
        rig.Turn("Mount", -6 * Hop(t, 0.1f, 0.4f));
        rig.Glow("Lamp", 1);
    });

    /// <summary>Switched on: the bow rises from its rest and the lamp lights.</summary>
    public static AnimationClip MachineOn() => FigureClips.Make("Open", 0.5f, false, (rig, t) =>
    {
        float up = Ease(t, 0f, 0.4f);
        rig.Turn("Mount", 28 * (1 - up));
        rig.Move("Mount", new Vector3(0, -0.03f * (1 - up), 0));
        rig.Glow("Lamp", up);
    });

    /// <summary>Switched off: the bow droops, the lamp goes dark, and it stays so.</summary>
    public static AnimationClip MachineOff() => FigureClips.Make("Close", 0.5f, false, (rig, t) =>
    {
        float down = Ease(t, 0f, 0.4f);
        rig.Turn("Mount", 28 * down);
        rig.Move("Mount", new Vector3(0, -0.03f * down, 0));
        rig.Glow("Lamp", 1 - down);
        rig.Show("Bolt", true);
    });

    /// <summary>A listener that has heard: it rings or stirs and lights up.</summary>
    public static AnimationClip Wake() => FigureClips.Make("Active", 1.2f, false, (rig, t) =>
    {
        rig.Turn("Bell", 30 * Shake(t, 0f, 1.2f, 0.4f));
        rig.Turn("Body", 0, 0, 3 * Shake(t, 0f, 0.6f, 0.15f));
        rig.Scale("Body", new Vector3(1 + 0.05f * Hop(t, 0f, 0.3f)));
        rig.Glow("Glow", Ease(t, 0f, 0.5f));
    });

    /// <summary>A listener once woken: its light breathes.</summary>
    public static AnimationClip Awake() => FigureClips.Make("Awake", 2f, true, (rig, t) =>
    {
        rig.Glow("Glow", 0.75f + 0.25f * Wave(t, 2f, rig.Phase));
        rig.Turn("Bell", 3 * Wave(t, 2f, rig.Phase));
    });

    /// <summary>A stone of a formation, still and dark.</summary>
    public static AnimationClip StoneRest() => FigureClips.Make("Rest", 1f, true, (_, _) => { });

    /// <summary>The formation closes: the stone lifts, shakes and its runes flare.</summary>
    public static AnimationClip StoneRise() => FigureClips.Make("win", 1f, false, (rig, t) =>
    {
        float lift = Hop(t, 0f, 1f);
        rig.Move("Body", new Vector3(0, 0.06f * lift, 0));
        rig.Turn("Body", 0, 0, 4 * Shake(t, 0f, 1f, 0.12f));
        rig.Glow("Runes", Ease(t, 0f, 0.4f));
        rig.Scale("Shadow", new Vector3(1 - 0.3f * lift));
    });

    /// <summary>A stone of a closed formation: its runes glow on.</summary>
    public static AnimationClip StoneGlow() => FigureClips.Make("Idle", 2.4f, true, (rig, t) =>
        rig.Glow("Runes", 0.8f + 0.2f * Wave(t, 2.4f, rig.Phase)));
}
