using Engine;

namespace Cubefolk.Art;

/// <summary>The game's colours, so screens and the board agree.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("#27395A");
    public static readonly Color InkSoft = Color.FromHex("#5C6F8C");
    public static readonly Color Card = new(1f, 1f, 1f, 0.92f);
    public static readonly Color Shadow = new(0.1f, 0.2f, 0.35f, 0.16f);
    public static readonly Color Paper = Color.FromHex("#FFF8EC");
    public static readonly Color PanelShade = Color.FromHex("#2B234099");
    public static readonly Color Accent = Color.FromHex("#FF9F43");
    public static readonly Color AccentDark = Color.FromHex("#D9782A");
    public static readonly Color Leaf = Color.FromHex("#5FBF77");
    public static readonly Color Sky = Color.FromHex("#8FD3F4");
    public static readonly Color Night = Color.FromHex("#1E2A44");

    /// <summary>The dim laid over the level behind a dialog or a result.</summary>
    public static readonly Color Dim = new(0.08f, 0.1f, 0.2f, 0.62f);
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldDark = Color.FromHex("#E59A1C");

    /// <summary>A star not earned.</summary>
    public static readonly Color StarEmpty = Color.FromHex("#C9D1E0");
    public static readonly Color Berry = Color.FromHex("#E4576E");
    public static readonly Color BerryDark = Color.FromHex("#B63B52");
    public static readonly Color LeafDark = Color.FromHex("#3F9A57");
    public static readonly Color SkyDark = Color.FromHex("#4E9CC6");
    public static readonly Color Mist = Color.FromHex("#EEF2F8");

    /// <summary>Ground colours of the six faces, by direction value (Top, Bottom, North, South, West, East).</summary>
    public static readonly Color[] Faces =
    {
        Color.FromHex("#8CD867"),
        Color.FromHex("#C9A46B"),
        Color.FromHex("#6EC5E9"),
        Color.FromHex("#F6D55C"),
        Color.FromHex("#ED7B84"),
        Color.FromHex("#B39DDB"),
    };

    public static readonly Color CubeBody = Color.FromHex("#4A4060");
}
