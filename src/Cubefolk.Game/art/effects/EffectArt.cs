using System.Numerics;
using Engine;
using static Cubefolk.Art.Motion;

namespace Cubefolk.Art;

/// <summary>
/// The effects the rules play: the sparkle of an obtained item, the hit flash, the puff of a figure
/// that vanishes or changes, the blue flash of a swap and the burst of an opened chest. Each is a handful of small meshes posed by a function of time; only the item sparkle
/// loops (its rule destroys it when it has landed).
/// </summary>
public static class EffectArt
{
    const float GoldenAngle = 2.399963f;

    static readonly Lazy<Mesh> Ball = new(() => MeshBuilder.Sphere(0.5f, 12, 8));
    static readonly Lazy<Mesh> Cube = new(() => MeshBuilder.Box(Vector3.One));
    static readonly Lazy<Mesh> Ring = new(() => Shapes.Torus(0.5f, 0.035f, 32, 6));
    static readonly Lazy<Mesh> Flat = new(() => MeshBuilder.Disc(0.5f, 28));

    static readonly Color Gold = Color.FromHex("#FFD23F");
    static readonly Color Cream = Color.FromHex("#FFF3B0");
    static readonly Color Ember = Color.FromHex("#FF8C42");
    static readonly Color Smoke = Color.FromHex("#B8A9C9");
    static readonly Color SmokeDark = Color.FromHex("#8E7FA3");
    static readonly Color Azure = Color.FromHex("#5AC8FA");
    static readonly Color Ice = Color.FromHex("#A8EBFF");

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterPrefab(RuleEffects.GetItemEffect, GetItem);
        resources.RegisterPrefab(RuleEffects.AttackHitEffect, AttackHit);
        resources.RegisterPrefab(RuleEffects.EnemyDeathEffect, EnemyDeath);
        resources.RegisterPrefab(RuleEffects.SpawnBlue, SpawnBlue);
        resources.RegisterPrefab(RuleEffects.BoxOpenEffect, BoxOpen);
    }

    /// <summary>A golden orb in a soft halo, circled by twinkles; it breathes until its flight ends.</summary>
    public static GameObject GetItem(Transform? parent)
    {
        var m = Begin("GetItemEffect", parent, 1.2f, loop: true);
        var halo = Add(m, Ball.Value, Color.FromHex("#FFE27A").WithAlpha(0.45f), Vector3.Zero, 0);
        var core = Add(m, Ball.Value, Gold, Vector3.Zero, 0);
        for (int i = 0; i < 5; i++) Add(m, Ball.Value, Color.White, Vector3.UnitY, i / 5f);
        m.Pose = (fx, t) =>
        {
            float w = Wave(t, 1.2f);
            core.Set(Vector3.Zero, 0.16f * (1 + 0.12f * w), 1);
            halo.Set(Vector3.Zero, 0.32f * (1 + 0.2f * w), 0.8f + 0.2f * w);
            foreach (var s in fx.Sparks.Skip(2))
            {
                float a = 2 * MathF.PI * (t / 1.2f + s.Phase);
                var at = new Vector3(MathF.Cos(a) * 0.19f, 0.05f * MathF.Sin(2 * a) + (s.Phase - 0.4f) * 0.1f, MathF.Sin(a) * 0.19f);
                s.Set(at, 0.05f * (0.5f + 0.5f * MathF.Abs(MathF.Sin(3 * a))), 1);
            }
        };
        return m.GameObject;
    }

    /// <summary>A white flash with hot shards flying out of the struck figure's chest.</summary>
    public static GameObject AttackHit(Transform? parent)
    {
        var m = Begin("AttackHitEffect", parent, 0.45f, loop: false);
        var flash = Add(m, Ball.Value, Color.White.WithAlpha(0.9f), Vector3.Zero, 0);
        for (int i = 0; i < 9; i++) Add(m, Cube.Value, i % 2 == 0 ? Gold : Ember, Spread(i, 9, upper: false), i / 9f);
        var chest = new Vector3(0, 0.3f, 0);
        m.Pose = (fx, t) =>
        {
            float p = Window(t, 0, 0.45f);
            flash.Set(chest, 0.1f + 0.3f * Smooth(Window(t, 0, 0.15f)), 1 - Window(t, 0.05f, 0.25f));
            foreach (var s in fx.Sparks.Skip(1))
            {
                s.Transform.LocalRotation = Sculpt.FromUp(s.Direction);
                float length = 0.04f + 0.16f * (1 - p);
                s.Set(chest + s.Direction * (0.05f + 0.34f * Smooth(p)), new Vector3(0.035f, length, 0.035f), 1 - p * p);
            }
        };
        return m.GameObject;
    }

    /// <summary>Puffs of lavender smoke rolling up and out over a fading ground flash.</summary>
    public static GameObject EnemyDeath(Transform? parent)
    {
        var m = Begin("EnemyDeathEffect", parent, 0.9f, loop: false);
        var ground = Add(m, Flat.Value, Cream.WithAlpha(0.6f), Vector3.Zero, 0);
        for (int i = 0; i < 9; i++) Add(m, Ball.Value, (i % 3 == 0 ? SmokeDark : Smoke).WithAlpha(0.85f), Spread(i, 9, upper: true), (i * 0.37f) % 1f);
        m.Pose = (fx, t) =>
        {
            ground.Set(new Vector3(0, 0.03f, 0), 0.3f + 0.8f * Smooth(Window(t, 0, 0.5f)), 1 - Window(t, 0, 0.5f));
            foreach (var s in fx.Sparks.Skip(1))
            {
                float p = Smooth(Window(t, s.Phase * 0.15f, 0.9f));
                var side = new Vector3(s.Direction.X, 0, s.Direction.Z);
                var at = side * (0.12f + 0.26f * p) + new Vector3(0, 0.1f + (0.45f + 0.25f * s.Phase) * p, 0);
                s.Set(at, 0.07f + 0.13f * p * (0.8f + 0.4f * s.Phase), Envelope(t, 0, 0.1f, 0.4f, 0.9f));
            }
        };
        return m.GameObject;
    }

    /// <summary>A blue ring widening on the face while sparks spiral up out of it.</summary>
    public static GameObject SpawnBlue(Transform? parent)
    {
        var m = Begin("SpawnBlue", parent, 0.8f, loop: false);
        var glow = Add(m, Flat.Value, Azure.WithAlpha(0.5f), Vector3.Zero, 0);
        var ring = Add(m, Ring.Value, Azure, Vector3.Zero, 0);
        for (int i = 0; i < 10; i++) Add(m, Ball.Value, Ice, Vector3.UnitY, i / 10f);
        m.Pose = (fx, t) =>
        {
            float p = Smooth(Window(t, 0, 0.6f));
            glow.Set(new Vector3(0, 0.03f, 0), 0.5f + 0.4f * p, 1 - Window(t, 0.2f, 0.8f));
            ring.Set(new Vector3(0, 0.05f, 0), new Vector3(0.3f + 0.7f * p, 1, 0.3f + 0.7f * p), 1 - Window(t, 0.3f, 0.8f));
            foreach (var s in fx.Sparks.Skip(2))
            {
                float start = (int)(s.Phase * 10) % 3 * 0.08f;
                float q = Window(t, start, start + 0.6f);
                float a = 2 * MathF.PI * (s.Phase + 0.6f * q);
                float r = 0.25f * (1 - 0.5f * q);
                s.Set(new Vector3(MathF.Cos(a) * r, 0.05f + 0.85f * q, MathF.Sin(a) * r), 0.06f * (1 - 0.5f * q), Hop(q, 0, 1) * 1.5f);
            }
        };
        return m.GameObject;
    }

    /// <summary>A warm flash over the chest and a fountain of golden glints arcing out of it.</summary>
    public static GameObject BoxOpen(Transform? parent)
    {
        var m = Begin("BoxOpenEffect", parent, 1f, loop: false);
        var flash = Add(m, Ball.Value, Cream.WithAlpha(0.55f), Vector3.Zero, 0);
        for (int i = 0; i < 12; i++) Add(m, Cube.Value, i % 3 == 0 ? Color.White : Gold, Spread(i, 12, upper: true), i / 12f);
        var lid = new Vector3(0, 0.3f, 0);
        m.Pose = (fx, t) =>
        {
            flash.Set(lid, 0.1f + 0.3f * Smooth(Window(t, 0, 0.2f)), 1 - Window(t, 0.08f, 0.35f));
            foreach (var s in fx.Sparks.Skip(1))
            {
                var v = new Vector3(s.Direction.X * 0.8f, 1.4f + 0.5f * s.Direction.Y, s.Direction.Z * 0.8f);
                var at = lid + v * t + new Vector3(0, -1.1f * t * t, 0);
                s.Transform.LocalRotation = Quat.Euler(45, 360 * t * (1 + s.Phase), 45);
                s.Set(at, 0.055f * (1 - 0.4f * Window(t, 0.3f, 1f)), 1 - Window(t, 0.6f, 1f));
            }
        };
        return m.GameObject;
    }

    static EffectMotion Begin(string name, Transform? parent, float length, bool loop)
    {
        var root = new GameObject(name, parent: parent);
        var motion = root.AddComponent<EffectMotion>();
        motion.Length = length;
        motion.Loop = loop;
        return motion;
    }

    static Spark Add(EffectMotion motion, Mesh mesh, Color color, Vector3 direction, float phase)
    {
        var obj = new GameObject("Spark", parent: motion.Transform);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = color;
        // Hidden until the effect poses it: a frame drawn before that would show the bare mesh, a whole
        // cube or ball of the effect's colour, where only a glint or a flash belongs.
        renderer.Enabled = false;
        obj.Transform.LocalScale = Vector3.Zero;
        var spark = new Spark(obj.Transform, renderer, direction, phase, color);
        motion.Sparks.Add(spark);
        return spark;
    }

    /// <summary>Directions spread evenly over the sphere (or its upper half) along a golden spiral, so no randomness is needed.</summary>
    static Vector3 Spread(int i, int count, bool upper)
    {
        float y = upper ? 1 - (i + 0.5f) / count : 1 - 2 * (i + 0.5f) / count;
        float r = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        float a = i * GoldenAngle;
        return new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
    }
}
