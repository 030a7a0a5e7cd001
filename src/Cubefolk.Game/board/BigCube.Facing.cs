using System.Collections;
using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// Roles turning to face one another. A role stands as a child of its face, so facing changes only
/// its heading: its turn about the face's local up (Y) axis.
/// </summary>
public partial class BigCube
{
    public float toTargetRotationTime = 0.5f;

    /// <summary>The hero and <paramref name="targetTransform"/> turn toward each other.</summary>
    public IEnumerator UpdatePlayerTargetDir(Transform targetTransform)
    {
        var hero = player?.Transform;
        return hero == null ? TurnToFace() : TurnToFace((hero, targetTransform), (targetTransform, hero));
    }

    /// <summary>Two roles turn toward each other over <see cref="toTargetRotationTime"/>.</summary>
    public IEnumerator UpdateFaceToFace(Transform targetTransform1, Transform targetTransform2) =>
        TurnToFace((targetTransform1, targetTransform2), (targetTransform2, targetTransform1));

    /// <summary>Only <paramref name="npcTransform"/> turns, toward <paramref name="toTargetTransform"/>.</summary>
    public IEnumerator UpdateFaceToTarget(Transform npcTransform, Transform toTargetTransform) =>
        TurnToFace((npcTransform, toTargetTransform));

    /// <summary>Two roles face each other at once.</summary>
    public void SetFaceToFace(Transform targetTransform1, Transform targetTransform2)
    {
        var pairs = new[] { (targetTransform1, targetTransform2), (targetTransform2, targetTransform1) };
        var targets = HeadingTargets(pairs);
        for (int i = 0; i < pairs.Length; i++) pairs[i].Item1.LocalRotation = targets[i];
    }

    IEnumerator TurnToFace(params (Transform Role, Transform Partner)[] pairs)
    {
        var targets = HeadingTargets(pairs);
        bool facing = true;
        for (int i = 0; i < pairs.Length; i++)
            if (!Quat.Approximately(pairs[i].Role.LocalRotation, targets[i])) facing = false;
        if (facing) yield break;
        // No final snap: each role ends within the last frame's share of its turn.
        float elapsed = 0;
        while (elapsed < toTargetRotationTime)
        {
            for (int i = 0; i < pairs.Length; i++)
                pairs[i].Role.LocalRotation = Quat.Nlerp(pairs[i].Role.LocalRotation, targets[i], elapsed / toTargetRotationTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>
    /// Each role's local rotation once it looks at its partner (with the partner's up as the up hint),
    /// cut down to its heading. The roles are looked round and then put back as they were.
    /// </summary>
    static Quaternion[] HeadingTargets((Transform Role, Transform Partner)[] pairs)
    {
        var kept = new Quaternion[pairs.Length];
        var targets = new Quaternion[pairs.Length];
        for (int i = 0; i < pairs.Length; i++) kept[i] = pairs[i].Role.LocalRotation;
        for (int i = 0; i < pairs.Length; i++)
        {
            var (role, partner) = pairs[i];
            role.LookAt(partner.Position, partner.Up);
            var q = role.LocalRotation;
            var heading = new Quaternion(0, q.Y, 0, q.W);
            // A look that is all pitch and roll has no heading to keep; the role keeps its own.
            targets[i] = heading.LengthSquared() < 1e-12f ? kept[i] : Quaternion.Normalize(heading);
        }
        for (int i = 0; i < pairs.Length; i++) pairs[i].Role.LocalRotation = kept[i];
        return targets;
    }
}
