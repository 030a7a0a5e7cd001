using System.Numerics;
using Engine;

namespace Cubefolk.Tools.Lab;

/// <summary>The 24 orientations a small cube can take by quarter turns, so a snapshot keeps each as one number.</summary>
public static class CubeRotations
{
    public static readonly Quaternion[] All = Build();

    /// <summary>The index of the orientation equal to <paramref name="rotation"/>, tried first at <paramref name="guess"/>.</summary>
    public static int IndexOf(Quaternion rotation, int guess = 0)
    {
        // Transforms keep their rotations normalised, so a dot product tells two of them apart.
        if (guess >= 0 && guess < All.Length && MathF.Abs(Quaternion.Dot(All[guess], rotation)) > 0.9999f) return guess;
        for (int i = 0; i < All.Length; i++)
            if (MathF.Abs(Quaternion.Dot(All[i], rotation)) > 0.9999f) return i;
        throw new InvalidOperationException($"a small cube stands at {rotation}, which no quarter turns reach");
    }

    static Quaternion[] Build()
    {
        var found = new List<Quaternion> { Quaternion.Identity };
        var turns = new[] { Quat.Euler(90, 0, 0), Quat.Euler(0, 90, 0), Quat.Euler(0, 0, 90) };
        for (int i = 0; i < found.Count; i++)
            foreach (var turn in turns)
            {
                var next = Quaternion.Normalize(turn * found[i]);
                if (!found.Exists(q => Quat.Approximately(q, next))) found.Add(next);
            }
        return found.ToArray();
    }
}
