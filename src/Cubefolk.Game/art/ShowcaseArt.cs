using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The little cube world that turns behind the login and home screens: a 3x3x3 block with grass on
/// top and earth on the sides, the hero and a tree, over a soft shadow and a sky that fades.
/// </summary>
public static class ShowcaseArt
{
    static readonly Color Sky = Color.FromHex("#7FBCE6");
    static readonly Color Haze = Color.FromHex("#D4ECF7");
    static readonly Color[] Grass = { Color.FromHex("#7CC66A"), Color.FromHex("#69B65C") };
    static readonly Color[] Earth = { Color.FromHex("#D9A362"), Color.FromHex("#C98F52"), Color.FromHex("#A9845F") };
    static readonly Color Stone = Color.FromHex("#8A8F99");
    static readonly Color Inside = Color.FromHex("#3B3530");

    /// <summary>Sky, sun and the turning block; the camera is the main camera the caller placed.</summary>
    public static GameObject Build()
    {
        ApplySky();
        AddSun();
        var block = new GameObject("ShowcaseBlock");
        block.AddComponent<Turntable>();
        block.Transform.LocalRotation = Quat.Euler(0, 30, 0);
        for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++)
                for (int z = -1; z <= 1; z++)
                {
                    var cube = new GameObject($"Cube {x} {y} {z}", parent: block.Transform);
                    cube.Transform.LocalPosition = new Vector3(x, y, z);
                    cube.AddComponent<MeshRenderer>().Mesh = MeshBuilder.RoundedBox(new Vector3(0.95f), 0.12f, 3, FaceColors(x, y, z));
                }
        var shadow = new GameObject("Shadow", parent: block.Transform).AddComponent<MeshRenderer>();
        shadow.Mesh = SoftShadow();
        shadow.Color = new Color(0.1f, 0.15f, 0.25f, 0.35f);
        shadow.Transform.LocalPosition = new Vector3(0, -1.6f, 0);

        // The hero of the levels, as a picture: without the role that would make him a figure of a board.
        var hero = HeroArt.Build(block.Transform);
        hero.Name = "Folk";
        Component.Destroy(hero.GetComponent<Player>());
        hero.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        hero.Transform.LocalRotation = Quat.Euler(0, 20, 0);
        hero.Transform.LocalScale = new Vector3(1.3f);
        var tree = new GameObject("Tree", parent: block.Transform);
        tree.Transform.LocalPosition = new Vector3(1, 1.5f, 1);
        tree.AddComponent<MeshRenderer>().Mesh = Tree();
        return block;
    }

    /// <summary>The sky and ambient light every scene of the game shares.</summary>
    public static void ApplySky()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = Color.FromHex("#B9D3EA");
        RenderSettings.AmbientGroundColor = Color.FromHex("#6E6259");
        var camera = Camera.Main;
        if (camera == null) return;
        camera.BackgroundColor = Sky;
        camera.BackgroundBottomColor = Haze;
    }

    public static void AddSun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = Color.FromHex("#FFF4E0");
        sun.Intensity = 0.85f;
        sun.Transform.Forward = new Vector3(0.55f, -1f, 0.7f);
    }

    /// <summary>Outer faces are ground (grass on top, earth on the sides, stone below); faces inside the block are dark.</summary>
    static Color[] FaceColors(int x, int y, int z)
    {
        var colors = new Color[6];
        for (int f = 0; f < 6; f++)
        {
            var n = MeshBuilder.FaceNormals[f];
            var outer = new Vector3(x, y, z) + n;
            bool outside = MathF.Abs(outer.X) > 1 || MathF.Abs(outer.Y) > 1 || MathF.Abs(outer.Z) > 1;
            colors[f] = !outside ? Inside
                : n.Y > 0 ? Grass[(x + z + 2) % 2]
                : n.Y < 0 ? Stone
                : Earth[(1 - y + (x + z + 4) % 2) % 3];
        }
        return colors;
    }

    /// <summary>A disc that is dark in the middle and fades out to its rim.</summary>
    static Mesh SoftShadow()
    {
        var disc = MeshBuilder.Disc(2.6f, 48);
        // The disc's first vertex is its centre; the rest make its rim.
        disc.Colors = Enumerable.Range(0, disc.VertexCount).Select(i => i == 0 ? Color.White : Color.White.WithAlpha(0f)).ToArray();
        return disc;
    }

    static Mesh Tree() => MeshBuilder.Combine(new[]
    {
        MeshPart.At(MeshBuilder.Cylinder(0.07f, 0.36f, 12), new Vector3(0, 0.18f, 0), color: Color.FromHex("#8A5A3B")),
        MeshPart.At(MeshBuilder.Cone(0.3f, 0.5f, 16), new Vector3(0, 0.55f, 0), color: Color.FromHex("#3E9A57")),
        MeshPart.At(MeshBuilder.Cone(0.22f, 0.4f, 16), new Vector3(0, 0.82f, 0), color: Color.FromHex("#4DAF63")),
    }, "Tree");
}
