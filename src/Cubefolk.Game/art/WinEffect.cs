/*
 * Registers a prefab that builds its own canvas with 48 coloured pieces, each stored with a random
 * launch velocity and spin. Update then moves the pieces by hand, frame by frame, without a
 * physics body or an animator. When its age reaches LifeTime, the effect destroys its whole
 * object.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>Confetti over the screen when a level is won: pieces burst up, tumble down and the effect removes itself.</summary>
public sealed class WinEffect : Behaviour
{
    public const string ResPath = "Prefabs/Effect/WinEffect";
    public const float LifeTime = 3.2f;
    const int Pieces = 48;
    const float Gravity = -1500f;

    // Cosmetic only, so it has a source of its own and never touches the game's seeded randomness.
    static readonly Random Scatter = new(7);

    readonly List<(RectTransform Piece, Vector2 Velocity, float Spin)> pieces = new();
    float age;

    public static void Register(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, parent =>
    {
        var root = new GameObject("WinEffect", ui: true, parent);
        root.AddComponent<Canvas>().SortOrder = 11;
        var effect = root.AddComponent<WinEffect>();
        Color[] colours = { Palette.Gold, Palette.Berry, Palette.Leaf, Palette.Sky, Palette.Accent, Palette.Paper };
        for (int i = 0; i < Pieces; i++)
        {
            var size = new Vector2(18 + Scatter.Next(18), 28 + Scatter.Next(22));
            var piece = UiKit.Place(root.Transform, "Piece" + i, new Vector2(0.5f, 0.45f), Vector2.Zero, size);
            UiKit.Panel(piece, colours[i % colours.Length], 6, hits: false);
            // The angle lies between 27 and 153 degrees, so every piece starts upwards. Even one
            // shot straight up at nearly 1800 peaks after about 1.2 seconds and has time to fall.
            float angle = MathF.PI * (0.15f + 0.7f * (float)Scatter.NextDouble());
            float speed = 900 + 900 * (float)Scatter.NextDouble();
            effect.pieces.Add((piece, new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed), (float)(Scatter.NextDouble() * 12 - 6)));
        }
        return root;
    });

    protected override void Update()
    {
        // Unscaled time keeps the confetti moving when the game's time scale is changed or zero.
        float dt = Time.UnscaledDeltaTime;
        age += dt;
        for (int i = 0; i < pieces.Count; i++)
        {
            var (piece, velocity, spin) = pieces[i];
            velocity.Y += Gravity * dt;
            velocity.X *= 1 - 0.8f * dt;
            piece.AnchoredPosition += velocity * dt;
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * age);
            // The tuple taken from the list is a copy, so the new velocity must be written back or
            // gravity would never add up.
            pieces[i] = (piece, velocity, spin);
        }
        if (age >= LifeTime) GameObject.Destroy(GameObject);
    }
}
