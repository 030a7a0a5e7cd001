using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>
/// The motions of the figures, written against part names: "Body" (everything that stands on the
/// ground), "Hand" and "Off" (the weapon arm and the other one, hinged at the shoulder), "Cape",
/// "Tail", "Head", "Sword" and "Bow" (props the hero shows only while he uses them), "Limbs" (a
/// held bow's curve, turned to show at rest), "Bolt" (a shot), and the parts of chests, switches,
/// machines and stones named with their clips.
/// </summary>
public static class FigureClips
{
    /// <summary>A clip that starts every frame from the rest pose.</summary>
    public static AnimationClip Make(string name, float length, bool loop, Action<FigureRig, float> pose) =>
        new(name, length, (obj, t) =>
        {
            var rig = obj.GetComponent<FigureRig>();
            if (rig == null) return;
            rig.BeginPose();
            pose(rig, t);
            rig.EndPose();
        }, loop);

    public static AnimationClip Still(string name = "Idle") => Make(name, 1f, true, (_, _) => { });

    /// <summary>Standing and breathing; arms and cape swing a little.</summary>
    public static AnimationClip Breathe(string name = "Idle") => Make(name, 2.4f, true, (rig, t) =>
    {
        float w = Wave(t, 2.4f, rig.Phase);
        rig.Scale("Body", new Vector3(1 - 0.015f * w, 1 + 0.025f * w, 1 - 0.015f * w));
        rig.Turn("Hand", -5 * w);
        rig.Turn("Off", 5 * w);
        rig.Turn("Cape", 4 + 4 * Wave(t, 1.2f, rig.Phase + 0.2f));
        rig.Turn("Tail", 0, 28 * Wave(t, 0.4f));
        rig.Turn("Head", 0, 0, 3 * Wave(t, 4.8f / 2, rig.Phase));
    });

    /// <summary>Hovering and turning slowly: things to pick up.</summary>
    public static AnimationClip Hover(string name = "Idle") => Make(name, 6f, true, (rig, t) =>
    {
        float w = Wave(t, 1.5f, rig.Phase);
        rig.Move("Body", new Vector3(0, 0.025f + 0.02f * w, 0));
        rig.Turn("Body", 0, 60 * t + 360 * rig.Phase);
        rig.Scale("Shadow", new Vector3(1 - 0.12f * w));
    });

    /// <summary>Swaying in a breeze: trees and grass.</summary>
    public static AnimationClip Sway(string name = "Idle") => Make(name, 3.6f, true, (rig, t) =>
    {
        rig.Turn("Body", 1.5f * Wave(t, 3.6f, rig.Phase), 0, 2.5f * Wave(t, 1.8f, rig.Phase));
        rig.Turn("Leaves", 2 * Wave(t, 1.2f, rig.Phase), 0, 3 * Wave(t, 1.8f, rig.Phase + 0.3f));
    });

    /// <summary>A soft blob breathing in its sleep.</summary>
    public static AnimationClip Squish(string name = "Idle") => Make(name, 2.4f, true, (rig, t) =>
    {
        float w = Wave(t, 2.4f, rig.Phase);
        rig.Scale("Body", new Vector3(1 + 0.05f * w, 1 - 0.07f * w, 1 + 0.05f * w));
        rig.Turn("Cap", 0, 0, 6 * w);
        rig.Scale("Zzz", new Vector3(0.7f + 0.3f * Window(t % 1.2f, 0, 1.2f)));
        rig.Move("Zzz", new Vector3(0, 0.05f * Window(t % 1.2f, 0, 1.2f), 0));
    });

    /// <summary>A swirl turning in its ring while the ring bobs.</summary>
    public static AnimationClip Swirl(string name = "Idle") => Make(name, 4f, true, (rig, t) =>
    {
        rig.Turn("Swirl", 0, 0, -90 * t);
        rig.Move("Body", new Vector3(0, 0.015f * Wave(t, 2f, rig.Phase), 0));
    });

    /// <summary>Wind up, swing and recover; the hero shows <paramref name="prop"/> while he swings.</summary>
    public static AnimationClip Swing(string name, string? prop = null) => Make(name, 0.7f, false, (rig, t) =>
    {
        float wind = Ease(t, 0f, 0.2f), strike = Ease(t, 0.2f, 0.32f), back = Ease(t, 0.4f, 0.7f);
        float arm = (-150 * wind + 120 * strike) * (1 - back);
        float lean = (-8 * wind + 22 * strike) * (1 - back);
        rig.Turn("Hand", arm);
        rig.Turn("Body", lean);
        rig.Move("Body", new Vector3(0, 0, (-0.03f * wind + 0.12f * strike) * (1 - back)));
        if (prop != null) rig.Show(prop, true);
    });

    /// <summary>Raise the bow, draw, loose the shot and recover.</summary>
    public static AnimationClip Shoot(string name, string? prop = null) => Make(name, 0.8f, false, (rig, t) =>
    {
        float raise = Ease(t, 0f, 0.2f) * (1 - Ease(t, 0.6f, 0.8f));
        float draw = Ease(t, 0.15f, 0.42f) * (1 - Window(t, 0.45f, 0.47f));
        float loose = Window(t, 0.45f, 0.62f);
        rig.Turn("Hand", -85 * raise);
        // The bow turns back against the arm, so it stays upright while the arm comes up.
        rig.Turn("Bow", 85 * raise);
        rig.Turn("Limbs", 0, -Props.BowRestYaw * raise, 0);
        rig.Turn("Off", -80 * raise);
        rig.Move("Off", new Vector3(0, 0, -0.05f * draw));
        rig.Move("Body", new Vector3(0, 0, -0.03f * Hop(t, 0.45f, 0.65f)));
        rig.Show("Bolt", t < 0.62f);
        rig.Move("Bolt", new Vector3(0, 0, 0.6f * loose * loose - 0.04f * draw));
        if (prop != null) rig.Show(prop, true);
    });

    /// <summary>A spear thrust with a step forward.</summary>
    public static AnimationClip Thrust(string name = "Attack") => Make(name, 0.7f, false, (rig, t) =>
    {
        float back = Ease(t, 0f, 0.2f), jab = Ease(t, 0.2f, 0.3f), rest = Ease(t, 0.42f, 0.7f);
        rig.Move("Hand", new Vector3(0, 0.02f * jab, (-0.05f * back + 0.2f * jab) * (1 - rest)));
        rig.Turn("Body", (-6 * back + 16 * jab) * (1 - rest));
        rig.Move("Body", new Vector3(0, 0, 0.06f * jab * (1 - rest)));
        rig.Turn("Off", -20 * jab * (1 - rest));
    });

    /// <summary>Squash down and spring forward: a grumpy bump.</summary>
    public static AnimationClip Bump(string name = "Attack") => Make(name, 0.7f, false, (rig, t) =>
    {
        float squash = Envelope(t, 0f, 0.2f, 0.2f, 0.3f);
        float jump = Hop(t, 0.2f, 0.55f);
        rig.Scale("Body", new Vector3(1 + 0.15f * squash - 0.08f * jump, 1 - 0.2f * squash + 0.12f * jump, 1 + 0.15f * squash - 0.08f * jump));
        rig.Move("Body", new Vector3(0, 0.1f * jump, 0.1f * jump));
    });

    /// <summary>A pounce forward that lands in a crouch, tail up, and holds there: a dog's way to go after something far.</summary>
    public static AnimationClip Pounce(string name) => Make(name, 0.8f, false, (rig, t) =>
    {
        float leap = Hop(t, 0.1f, 0.5f), crouch = Ease(t, 0.45f, 0.6f);
        rig.Move("Body", new Vector3(0, 0.1f * leap - 0.02f * crouch, 0.12f * leap + 0.05f * crouch));
        rig.Turn("Body", 12 * crouch - 10 * leap);
        rig.Scale("Body", new Vector3(1 + 0.06f * crouch, 1 - 0.1f * crouch, 1));
        rig.Turn("Head", -20 * crouch);
        rig.Turn("Tail", -30 * crouch, 30 * Wave(t, 0.2f), 0);
        rig.Scale("Shadow", new Vector3(1 - 0.3f * leap));
    });

    /// <summary>Knocked back, tipping over, shrinking and fading until nothing is left.</summary>
    public static AnimationClip Dead(string name = "Dead") => Make(name, 1f, false, (rig, t) =>
    {
        float jolt = Hop(t, 0f, 0.25f), fall = Ease(t, 0.1f, 0.6f), fade = Ease(t, 0.45f, 1f);
        rig.Move("Body", new Vector3(0, 0.05f * jolt - 0.02f * fall, 0.08f * fall));
        rig.Turn("Body", -75 * fall, 0, 8 * Shake(t, 0, 0.3f, 0.1f));
        rig.Scale("Body", new Vector3(1 - 0.25f * fade));
        rig.Turn("Hand", -60 * fall);
        rig.Turn("Off", -60 * fall);
        rig.Scale("Shadow", new Vector3(1 - fade));
        rig.Fade(1 - fade);
    });

    /// <summary>Struck down: knocked back and lying still, for a figure whose "State" says so.</summary>
    public static AnimationClip Hurt(string name) => Make(name, 0.9f, false, (rig, t) =>
    {
        float jolt = Hop(t, 0f, 0.25f), fall = Ease(t, 0.1f, 0.55f);
        rig.Move("Body", new Vector3(0, 0.05f * jolt, 0.1f * fall));
        rig.Turn("Body", -80 * fall, 0, 10 * Shake(t, 0, 0.3f, 0.1f));
        rig.Scale("Body", new Vector3(1 - 0.15f * fall));
        rig.Turn("Hand", -120 * fall);
        rig.Turn("Off", -120 * fall);
        rig.Fade(1 - 0.35f * Ease(t, 0.5f, 0.9f));
    });

    /// <summary>Leaning in with both hands out, as if to take something, and holding there.</summary>
    public static AnimationClip Reach(string name) => Make(name, 0.9f, false, (rig, t) =>
    {
        float lean = Ease(t, 0f, 0.3f), tip = Hop(t, 0.3f, 0.7f);
        rig.Turn("Body", 18 * lean);
        rig.Move("Body", new Vector3(0, 0.02f * tip, 0.04f * lean));
        rig.Turn("Hand", -75 * lean);
        rig.Turn("Off", -75 * lean);
        rig.Turn("Tail", 0, 35 * Wave(t, 0.25f));
    });

    /// <summary>A hop with a full turn and a squash on landing.</summary>
    public static AnimationClip Spin(string name = "Active") => Make(name, 0.8f, false, (rig, t) =>
    {
        float hop = Hop(t, 0.1f, 0.6f), land = Hop(t, 0.6f, 0.8f), crouch = Hop(t, 0f, 0.12f);
        rig.Move("Body", new Vector3(0, 0.13f * hop, 0));
        rig.Turn("Body", 0, 360 * Ease(t, 0.1f, 0.6f));
        rig.Scale("Body", new Vector3(1 + 0.1f * (land + crouch), 1 - 0.14f * (land + crouch) + 0.06f * hop, 1 + 0.1f * (land + crouch)));
        rig.Scale("Shadow", new Vector3(1 - 0.4f * hop));
        rig.Turn("Hand", -140 * hop);
        rig.Turn("Off", -140 * hop);
        rig.Glow("Glow", Envelope(t, 0.1f, 0.3f, 0.5f, 0.8f));
    });

    /// <summary>Two jumps for joy with the arms up, the second with a turn.</summary>
    public static AnimationClip Cheer(string name = "win") => Make(name, 1.2f, false, (rig, t) =>
    {
        float first = Hop(t, 0.05f, 0.45f), second = Hop(t, 0.55f, 1.05f);
        rig.Move("Body", new Vector3(0, 0.1f * first + 0.14f * second, 0));
        rig.Turn("Body", 0, 360 * Ease(t, 0.55f, 1.05f));
        float arms = Envelope(t, 0f, 0.15f, 1.05f, 1.2f);
        rig.Turn("Hand", -165 * arms, 0, 10 * Wave(t, 0.3f));
        rig.Turn("Off", -165 * arms, 0, -10 * Wave(t, 0.3f));
        rig.Turn("Tail", 0, 40 * Wave(t, 0.2f));
        rig.Scale("Shadow", new Vector3(1 - 0.3f * (first + second)));
    });

    /// <summary>A quick shake that dies away, with a flash of the "Glow" part: rustling, ringing, waking.</summary>
    public static AnimationClip Rustle(string name = "Active") => Make(name, 0.8f, false, (rig, t) =>
    {
        float s = Shake(t, 0f, 0.8f, 0.16f);
        rig.Turn("Body", 0, 0, 7 * s);
        rig.Turn("Leaves", 6 * s, 0, 10 * s);
        rig.Turn("Wheel", 0, 0, -90 * Ease(t, 0f, 0.8f));
        rig.Scale("Body", new Vector3(1 + 0.05f * Hop(t, 0, 0.3f)));
        rig.Glow("Glow", Envelope(t, 0f, 0.15f, 0.4f, 0.8f));
    });
}
