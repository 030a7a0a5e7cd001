using System.Numerics;
using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The tutorial's pictures of the figures and their reach: a face of the board seen from above, its
/// tiles red where an enemy strikes, and a caption. Each picture is an element of its name, hidden
/// until a dialog shows the one it needs.
/// </summary>
public static class WarnPictures
{
    public const float GridSize = 480;

    /// <summary>name, the three rows of the face (see <see cref="GuideKit.FaceGrid"/>), the caption's icon (or the reach swatch when null) and words.</summary>
    static readonly (string Name, string[] Rows, string? Icon, string Words)[] pictures =
    {
        ("WarnAreaObj8", new[] { "r  .  r  ", ".  .A .  ", "r  .  r  " }, null, "Where an archer strikes"),
        ("WarnAreaObj9", new[] { ".  r  .  ", "r  .S r  ", ".  r  .  " }, null, "Where a soldier strikes"),
        ("WeaponObj8", new[] { "r  .  r  ", ".Hw.A .  ", "r  .  r  " }, ItemIcons.Root + "Sword", "Strike from right beside him"),
        ("WeaponObj9", new[] { ".Hvr  .  ", "r  .S r  ", ".  r  .  " }, ItemIcons.Root + "Bow", "Shoot from out of his reach"),
        ("WarnAreaObj17_1", new[] { ".  .  .  ", ".H .G .  ", ".  .  .  " }, ItemIcons.Root + "Bow", "The bow hides in the grass"),
        ("WarnAreaObj17_2", new[] { ".S r  .Hv", "r  .  .  ", ".  .  .  " }, ItemIcons.Root + "Bow", "Shoot him from afar"),
        ("WarnAreaObj19_1", new[] { ".  .  .  ", ".H .h .  ", ".  .  .  " }, ItemIcons.Root + "TotemHead", "Pick up the totem's head"),
        ("WarnAreaObj19_2", new[] { ".  .  .  ", ".Hh.P .  ", ".  .  .  " }, GuideSprites.Pedestal, "Bring it to the body"),
        ("WarnAreaObj19_3", new[] { ".E .  .  ", ".  .T .  ", ".  .  .E " }, GuideSprites.EyeStone, "Both eye stones on its side"),
        ("WarnAreaObj29_1", new[] { ".  r  .  ", "rB .S r  ", ".  r  .  " }, GuideSprites.Barrel, "In the barrel he can't see you"),
        ("WarnAreaObj29_2", new[] { ".  r  .w ", "rB .S r  ", ".  r  .  " }, ItemIcons.Root + "Sword", "Find the sword to beat him"),
        ("WarnAreaObj30_1", new[] { ".L .L .L ", ".  .  .  ", ".H .  .  " }, GuideSprites.Slab, "All the stones on one side"),
    };

    /// <summary>Builds the named pictures under <paramref name="holder"/>, all hidden, and returns them by name.</summary>
    public static Dictionary<string, GameObject> Build(Transform holder, params string[] names)
    {
        var built = new Dictionary<string, GameObject>();
        foreach (var name in names)
        {
            var (_, rows, icon, words) = pictures.First(p => p.Name == name);
            var picture = UiKit.Fill(holder, name);
            GuideKit.FaceGrid(picture, "Face", new Vector2(0, 52), GridSize, rows);
            GuideKit.Caption(picture, "Caption", new Vector2(0, -GridSize / 2 - 30), words, icon == null ? GuideKit.Reach : null, icon);
            picture.GameObject.SetActive(false);
            built[name] = picture.GameObject;
        }
        return built;
    }
}
