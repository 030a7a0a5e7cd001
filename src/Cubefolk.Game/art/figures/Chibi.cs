using System.Numerics;
using Engine;
using static Cubefolk.Art.FigureColors;

namespace Cubefolk.Art;

/// <summary>How a little person's face looks.</summary>
public enum Mood
{
    Bright,
    Angry,
    Worried,
    Sleepy,
    Sick,
    Stern,

    /// <summary>No face at all: the head is hidden under a helm or a hood.</summary>
    Masked,
}

/// <summary>The colours and build of a little person.</summary>
public sealed record Look(Color Skin, Color Shirt, Color Legs, Color Shoes, Mood Mood = Mood.Bright, bool Skirt = false, float Width = 1f);

/// <summary>
/// The toy-like little people every folk figure is made of: an egg body on short legs, a big round
/// head with dot eyes, and arms hinged at the shoulders. Heights are from the ground: the head's
/// middle is at <see cref="HeadY"/>, its top at about 0.57.
/// </summary>
public static class Chibi
{
    public const float HeadY = 0.445f;
    public const float HeadRadius = 0.125f;
    public const float ShoulderY = 0.32f;
    public const float ShoulderX = 0.112f;

    /// <summary>Feet, legs (or a skirt), body and head with its face.</summary>
    public static Sculpt Person(Look look)
    {
        var s = new Sculpt();
        float g = Figure.Ground;
        float w = look.Width;
        if (look.Skirt)
        {
            s.Add(MeshBuilder.TaperedCylinder(0.135f * w, 0.085f * w, 0.2f, 16), new Vector3(0, g + 0.1f, 0), color: look.Legs);
            s.Ball(new Vector3(-0.05f, g + 0.015f, 0.06f), new Vector3(0.06f, 0.035f, 0.07f), look.Shoes);
            s.Ball(new Vector3(0.05f, g + 0.015f, 0.06f), new Vector3(0.06f, 0.035f, 0.07f), look.Shoes);
        }
        else
        {
            foreach (float x in new[] { -0.052f * w, 0.052f * w })
            {
                s.Capsule(new Vector3(x, g + 0.05f, 0), new Vector3(x, g + 0.12f, 0), 0.04f, look.Legs);
                s.Ball(new Vector3(x, g + 0.022f, 0.015f), new Vector3(0.075f, 0.05f, 0.1f), look.Shoes);
            }
        }
        s.Ball(new Vector3(0, 0.235f, 0), new Vector3(0.22f * w, 0.26f, 0.19f * w), look.Shirt);
        Head(s, look.Skin, look.Mood);
        return s;
    }

    /// <summary>The head with eyes, blush and brows for the mood.</summary>
    public static void Head(Sculpt s, Color skin, Mood mood)
    {
        var c = new Vector3(0, HeadY, 0);
        s.Ball(c, HeadRadius * 2, skin);
        if (mood == Mood.Masked) return;
        var eyeColor = mood == Mood.Sick ? EyeInfected : Eye;
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = c + new Vector3(0.047f * side, 0.005f, 0.113f);
            if (mood == Mood.Sleepy)
            {
                s.Capsule(eye + new Vector3(-0.016f, 0, 0), eye + new Vector3(0.016f, -0.004f * side, 0), 0.006f, Eye, 6);
            }
            else
            {
                s.Ball(eye, new Vector3(0.034f, mood == Mood.Sick ? 0.03f : 0.048f, 0.02f), eyeColor);
                if (mood == Mood.Sick) s.Ball(eye + new Vector3(0, 0, 0.006f), new Vector3(0.012f, 0.014f, 0.012f), Eye);
                else s.Ball(eye + new Vector3(0.007f, 0.011f, 0.008f), 0.012f, EyeShine);
            }
            if (mood != Mood.Sick) s.Ball(c + new Vector3(0.077f * side, -0.035f, 0.093f), new Vector3(0.042f, 0.024f, 0.012f), Blush);
            // Seen from the front, +X is on the viewer's left: a positive tilt lowers a brow's inner end.
            float tilt = mood switch { Mood.Angry => 24f, Mood.Worried => -22f, Mood.Stern => 10f, _ => 0f };
            if (mood is Mood.Angry or Mood.Worried or Mood.Stern)
                s.Block(c + new Vector3(0.05f * side, 0.05f, 0.108f), new Vector3(0.05f, 0.013f, 0.012f), Eye,
                    Quat.Euler(0, 0, tilt * side), 0.005f);
        }
        if (mood == Mood.Sick)
        {
            s.Ball(c + new Vector3(0.06f, 0.07f, 0.09f), new Vector3(0.035f, 0.03f, 0.02f), SpotInfected);
            s.Ball(c + new Vector3(-0.09f, -0.02f, 0.075f), new Vector3(0.03f, 0.028f, 0.02f), SpotInfected);
            s.Ball(c + new Vector3(-0.03f, 0.105f, 0.04f), new Vector3(0.04f, 0.025f, 0.04f), SpotInfected);
        }
        if (mood == Mood.Worried) s.Ball(c + new Vector3(0.1f, 0.05f, 0.06f), new Vector3(0.02f, 0.032f, 0.015f), Glass);
    }

    /// <summary>An arm hanging from a shoulder pivot at the origin, with its hand at about (0, -0.14, 0).</summary>
    public static Sculpt Arm(Color sleeve, Color hand, float side, float length = 0.11f)
    {
        var s = new Sculpt();
        var tip = new Vector3(0.025f * side, -length, 0);
        s.Capsule(Vector3.Zero, tip, 0.034f, sleeve, 10);
        s.Ball(tip + new Vector3(0.004f * side, -0.03f, 0), 0.056f, hand);
        return s;
    }

    /// <summary>Where the hand of an <see cref="Arm"/> is, seen from its shoulder.</summary>
    public static Vector3 HandAt(float side, float length = 0.11f) => new(0.029f * side, -length - 0.03f, 0);

    /// <summary>Hair over the back and top of the head, with a fringe over the brow.</summary>
    public static void Hair(Sculpt s, Color hair, bool fringe = true)
    {
        s.Ball(new Vector3(0, HeadY + 0.04f, -0.022f), new Vector3(0.265f, 0.23f, 0.25f), hair);
        if (!fringe) return;
        s.Ball(new Vector3(-0.045f, HeadY + 0.085f, 0.08f), new Vector3(0.09f, 0.05f, 0.06f), hair);
        s.Ball(new Vector3(0.035f, HeadY + 0.09f, 0.082f), new Vector3(0.1f, 0.05f, 0.06f), hair);
    }

    /// <summary>
    /// A person figure from its meshes: the body, and the two arms hinged at the shoulders, their rest
    /// turned forward by <paramref name="reach"/> degrees (the infected hold their arms out).
    /// </summary>
    public static Figure Assemble<TRole>(string name, Transform? parent, Mesh body, Mesh hand, Mesh off, float width = 1f, float reach = 0f)
        where TRole : AbstractRole, new()
    {
        var f = Figure.Begin<TRole>(name, parent);
        f.Mesh("Figure", body);
        f.MeshPart("Hand", hand, Shoulder(1, width), rotation: Quat.Euler(-reach, 0, 0));
        f.MeshPart("Off", off, Shoulder(-1, width), rotation: Quat.Euler(-reach, 0, 0));
        f.Shadow(0.2f * width);
        return f;
    }

    /// <summary>A shoulder pivot for a figure: its position on the body.</summary>
    public static Vector3 Shoulder(float side, float width = 1f) => new(ShoulderX * side * width, ShoulderY, 0);
}
