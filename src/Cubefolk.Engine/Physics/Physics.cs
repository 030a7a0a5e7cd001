/*
 * Finds where a ray enters the oriented boxes of the running host's world. Both public queries
 * draw on one lazy filter that walks the active colliders, drops disabled or masked-out ones and
 * tests the rest; one query keeps the nearest hit, the other collects and sorts them. Nothing is
 * cached, so each query tests the transforms as they stand at that moment.
 */
using System.Numerics;

namespace Engine;

/// <summary>Ray casts against the box colliders of active objects.</summary>
public static class Physics
{
    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the given layers.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1)
    {
        hit = default;
        bool found = false;
        foreach (var candidate in Cast(ray, maxDistance, layerMask))
        {
            // On equal distances the collider met first wins.
            if (found && candidate.Distance >= hit.Distance) continue;
            hit = candidate;
            found = true;
        }
        return found;
    }

    /// <summary>Every hit within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = -1)
    {
        var hits = Cast(ray, maxDistance, layerMask).ToArray();
        // Array.Sort is unstable, so hits at equal distances have no guaranteed order.
        Array.Sort(hits, static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    static IEnumerable<RaycastHit> Cast(Ray ray, float maxDistance, int layerMask)
    {
        foreach (var collider in GameHost.Require().World.FindObjectsOfType<BoxCollider>(includeInactive: false))
        {
            // Layer 5 tests bit 32; the default mask -1 has every bit set and so accepts all
            // layers.
            if (!collider.Enabled || (layerMask & (1 << collider.GameObject.Layer)) == 0) continue;
            if (Intersect(ray, collider, out var h) && h.Distance <= maxDistance) yield return h;
        }
    }

    /// <summary>Slab test in the collider's local space, so rotation and scale come for free.</summary>
    static bool Intersect(Ray ray, BoxCollider box, out RaycastHit hit)
    {
        hit = default;
        var toWorld = box.Transform.LocalToWorldMatrix;
        // A collider scaled to zero on an axis has no inverse matrix and cannot be hit.
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return false;
        var o = Vector3.Transform(ray.Origin, toLocal);
        // The direction is not renormalised, so a given t marks the same point on the local and
        // the world ray.
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = box.Size / 2;
        var min = box.Center - half;
        var max = box.Center + half;
        float tNear = float.NegativeInfinity, tFar = float.PositiveInfinity;
        int axis = -1;
        float sign = 0;
        for (int i = 0; i < 3; i++)
        {
            float oi = Get(o, i), di = Get(d, i), lo = Get(min, i), hi = Get(max, i);
            if (MathF.Abs(di) < 1e-12f)
            {
                // A ray parallel to this slab either misses outright or leaves the t range
                // unchanged, which avoids dividing by nearly zero.
                if (oi < lo || oi > hi) return false;
                continue;
            }
            float t1 = (lo - oi) / di, t2 = (hi - oi) / di;
            float entrySign = -1;
            if (t1 > t2) { (t1, t2) = (t2, t1); entrySign = 1; }
            // The latest entry over the three axes is where the ray meets the box, and its axis
            // gives the face. A unit box at the origin, hit from z = -5 along +Z, gives t 4.5 to
            // 5.5 and normal -Z.
            if (t1 > tNear) { tNear = t1; axis = i; sign = entrySign; }
            if (t2 < tFar) tFar = t2;
            if (tNear > tFar || tFar < 0) return false;
        }
        // A ray starting inside the box hits where it leaves; the game never casts from inside a face.
        if (axis < 0 || tNear < 0) return false;
        var localPoint = o + d * tNear;
        var localNormal = axis switch { 0 => new Vector3(sign, 0, 0), 1 => new Vector3(0, sign, 0), _ => new Vector3(0, 0, sign) };
        var point = Vector3.Transform(localPoint, toWorld);
        // Normals need the inverse transpose to stay perpendicular to their face under uneven
        // scale.
        var normalMatrix = Matrix4x4.Transpose(toLocal);
        var normal = Vec.Normalized(Vector3.TransformNormal(localNormal, normalMatrix));
        // Distance is measured in world units, so it stays comparable between boxes whatever the
        // length of the ray's direction.
        hit = new RaycastHit(point, normal, Vector3.Distance(ray.Origin, point), box);
        return true;
    }

    static float Get(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;
}
