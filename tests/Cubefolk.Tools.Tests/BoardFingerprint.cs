/*
 * Writes a board's state as text, so that two boards can be compared by comparing strings and a
 * difference shows up as a differing line. Of walks the cubes, their faces and the roles standing
 * on them, then adds the role list, the hero, the board's public fields, its rule memory and the
 * recorded steps. Role and Value do the reflection: Value turns a member into text, or returns
 * null to leave it out. Part of the state comes from the static GameManager, so the board must
 * belong to the game now running.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Cubefolk.Tools.Lab;
using Engine;
using War;

namespace Cubefolk.Tools.Tests;

/// <summary>
/// Everything a board holds that a rule could read, written out without the lab's own list of fields:
/// every cube and face, every role with all its public fields and properties (found by reflection, so a
/// field added later is compared too), the role list, and the board's and the root's public state.
/// Looks (where a figure faces, its animation, effects, the HUD) are left out.
/// </summary>
static class BoardFingerprint
{
    /// <summary>
    /// Matched by assignability, so a member declared with a type derived from one of these is
    /// skipped as well.
    /// </summary>
    static readonly Type[] Skipped = { typeof(Transform), typeof(Animator), typeof(GameObject), typeof(Prefab) };

    public static string Of(BigCube board)
    {
        var text = new StringBuilder();
        var ci = CultureInfo.InvariantCulture;
        int n = board.smallCubes.GetLength(0);
        for (int x = 0; x < n; x++)
            for (int y = 0; y < n; y++)
                for (int z = 0; z < n; z++)
                {
                    var cube = board.smallCubes[x, y, z];
                    var p = cube.Transform.Position;
                    // Both the array indexes and the cube's own X, Y and Z are written, so a cube
                    // filed in the wrong slot shows. Positions are rounded to three decimals to
                    // keep small float drift out of the text.
                    text.Append(ci, $"[{x}{y}{z}] {cube.Name} at {cube.X}{cube.Y}{cube.Z} ({p.X:0.000},{p.Y:0.000},{p.Z:0.000}) turned {CubeRotations.IndexOf(cube.Transform.LocalRotation)}");
                    // A cube is loose while its parent is something other than the board.
                    text.AppendLine(cube.Transform.Parent == board.Transform ? "" : " loose");
                    foreach (var face in cube.cubelets)
                    {
                        text.Append(ci, $"  {face.Name} {face.direction} {(face.inPlay ? "in play" : "out")}");
                        foreach (var child in face.Transform.Children)
                            if (child.GameObject.GetComponent<AbstractRole>() is { } role) text.Append(" | ").Append(Role(role));
                        text.AppendLine();
                    }
                }
        // The list's own order is kept, not sorted, so two boards with the same roles in a
        // different order give different texts.
        foreach (var info in board.cubeletInfos) text.AppendLine(CultureInfo.InvariantCulture, $"record {Place(info.Cubelet)} cube {info.smallCube.Name} {info.Type}");
        text.AppendLine(CultureInfo.InvariantCulture, $"hero {(board.player == null ? "none" : Place(board.player))} on {Place(board.playerCubelet)} cube {board.playerSmallCube?.Name}");
        text.AppendLine("warns " + string.Concat(board.RangeWarns.Select(w => w.GameObject.ActiveSelf ? '!' : '.')));
        // Sorted by name because reflection promises no order. A field that holds null is still
        // written, as "null"; only those for which Value itself returns null are left out.
        foreach (var field in typeof(BigCube).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name))
            if (Value(field.GetValue(board), field.FieldType) is { } value) text.AppendLine(CultureInfo.InvariantCulture, $"board.{field.Name} = {value}");
        text.AppendLine(CultureInfo.InvariantCulture, $"formInfo {board.formInfo.type} [{string.Join(",", board.formInfo.npclist)}]");
        // The board's rule memory is one record behind its names (talks due, hints, formation, lesson warning).
        var memory = new List<int>();
        // WriteTo fills the list with plain numbers, so a difference here shows as a position in
        // the list and not as a name.
        board.ruleState.WriteTo(memory);
        text.AppendLine("board memory " + string.Join(",", memory));
        text.Append(CultureInfo.InvariantCulture, $"steps {GameManager.StepNum} started {GameManager.IsStartGame} ")
            .AppendLine(string.Join(" ", GameManager.instance!.StepRecord.StepList.Select(s => $"{s.type}{s.dir}{s.index}")));
        return text.ToString();
    }

    static string Role(AbstractRole role)
    {
        var text = new StringBuilder($"{role.GetType().Name} {role.DataId} {(role.GameObject.ActiveSelf ? "shown" : "hidden")}");
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in role.GetType().GetFields(flags).OrderBy(f => f.Name))
            if (Value(field.GetValue(role), field.FieldType) is { } value) text.Append(CultureInfo.InvariantCulture, $" {field.Name}={value}");
        // Indexers are left out because reading one without an index throws. The members declared
        // by Behaviour and Component are engine plumbing. The other getters really run, so they
        // must not change the state being compared.
        foreach (var property in role.GetType().GetProperties(flags).Where(p => p.GetIndexParameters().Length == 0 && p.DeclaringType != typeof(Behaviour)
                     && p.DeclaringType != typeof(Component)).OrderBy(p => p.Name))
            if (Value(property.GetValue(role), property.PropertyType) is { } value) text.Append(CultureInfo.InvariantCulture, $" {property.Name}={value}");
        return text.ToString();
    }

    /// <summary>A value as text; null for what is looks or engine plumbing.</summary>
    static string? Value(object? value, Type type)
    {
        // Goes by the declared type and comes before the null case, so a skipped member leaves no
        // trace even when it is empty.
        if (Skipped.Any(s => s.IsAssignableFrom(type))) return null;
        switch (value)
        {
            case null:
                return "null";
            case string or bool or int or long or float or double or Enum:
                return Convert.ToString(value, CultureInfo.InvariantCulture);
            case List<int> ids:
                return "[" + string.Join(",", ids) + "]";
            case List<PropItem> bag:
                return "[" + string.Join(",", bag.Select(i => i.itemId)) + "]";
            case AbstractRole role:
                // A role held by another is given by type, id and place only. Writing it out in
                // full through Role could go round forever when two roles refer to each other.
                return $"{role.GetType().Name} {role.DataId} on {Place(role)}";
            case Cubelet face:
                return Place(face);
            case SmallCube cube:
                return cube.Name;
            default:
                // A type without a case above is dropped silently, so state held in a new kind of
                // field is compared only once it gets a case here.
                return null;
        }
    }

    /// <summary>
    /// Covers both a role with no parent and one whose parent is not a face.
    /// </summary>
    static string Place(AbstractRole role) => role.Transform.Parent?.GetComponent<Cubelet>() is { } face ? Place(face) : "off the board";

    static string Place(Cubelet? face) => face == null ? "none" : $"{face.smallCube?.Name}/{face.Name}";
}
