/*
 * Tests that a board record loses nothing, either when copied to another record or when taken from
 * a board and shown on it again. Both tests compare records through Text, which reflects over
 * public fields, so a newly added public field is covered without editing the tests. Fill supplies
 * the distinct values for the copy test. The replay test also compares RuleState after each turn,
 * to show that the restored board behaves like the first one and not only looks like it.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using Cubefolk.Tools.Lab;

namespace Cubefolk.Tools.Tests;

public class BoardRecordTests
{
    public static IEnumerable<object[]> Seeds => Enumerable.Range(1, 8).Select(seed => new object[] { seed });

    [Fact]
    public void A_copy_of_a_record_holds_every_field_of_it_figures_included()
    {
        var record = new BoardRecord();
        int next = 1;
        // One counter runs through the figures and then the record itself, starting at 1, so no
        // number is given out twice and none is zero.
        foreach (var role in record.SetRoleCount(3)) Fill(role, ref next);
        Fill(record, ref next);

        var copy = new BoardRecord();
        // The copy starts with more figures than the source, so CopyFrom must also drop the two
        // surplus ones; left over, they would show in Text.
        copy.SetRoleCount(5);
        copy.CopyFrom(record);

        // Every field was given a value of its own, so a field the copy leaves out shows.
        Assert.Equal(Text(record), Text(copy));
        // Guards the test itself: a numeric field of a type Fill does not handle would stay 0 in
        // both records and compare equal unnoticed.
        Assert.DoesNotContain("=0;", Text(record), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_board_changed_by_several_turns_shows_the_record_it_was_taken_from_and_plays_on_like_it(int seed)
    {
        using var session = new LabSession();
        var board = session.Enter(Fixtures.Busy);
        var random = new Random(seed);
        var moves = Move.All(3);
        var start = new BoardRecord();
        board.TakeRecord(start);
        var startPrint = RuleState(board);

        // Turns that move the cubes, take items, fight and kill.
        var played = new List<Move>();
        var prints = new List<string>();
        for (int turn = 0; turn < 6; turn++)
        {
            var move = moves[random.Next(moves.Length)];
            var outcome = session.Turn(move);
            played.Add(move);
            prints.Add(RuleState(board));
            if (outcome != TurnOutcome.Playing) break;
        }
        // Without a visible change, the comparison after ShowRecord would pass even if it did
        // nothing.
        Assert.NotEqual(startPrint, RuleState(board));

        board.ShowRecord(start);
        var shown = new BoardRecord();
        board.TakeRecord(shown);

        Assert.Equal(startPrint, RuleState(board));
        Assert.Equal(Text(start), Text(shown));
        for (int i = 0; i < played.Count; i++)
        {
            session.Turn(played[i]);
            Assert.Equal(prints[i], RuleState(board));
        }
    }

    /// <summary>The board as the rules see it; the attack-range markers are left out, since each turn shows them anew.</summary>
    static string RuleState(BigCube board) =>
        string.Join("\n", BoardFingerprint.Of(board).Split('\n').Where(line => !line.StartsWith("warns ", StringComparison.Ordinal)));

    /// <summary>Gives every public field of <paramref name="target"/> a value no other field has, lists two values each.</summary>
    static void Fill(object target, ref int next)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            if (type == typeof(int)) field.SetValue(target, next++);
            else if (type == typeof(bool)) field.SetValue(target, true);
            else if (type.IsEnum) field.SetValue(target, Enum.ToObject(type, next++));
            else if (field.GetValue(target) is List<int> list) list.AddRange([next++, next++]);
            else if (field.GetValue(target) is { } inner) Fill(inner, ref next);
        }
    }

    /// <summary>Every public field of <paramref name="source"/>, nested ones and the figures included.</summary>
    static string Text(object source)
    {
        var text = new StringBuilder();
        if (source is BoardRecord record)
            foreach (var role in record.Roles) text.Append('{').Append(Text(role)).Append('}');
        // Reflection promises no field order, so sorting by name keeps two texts comparable.
        foreach (var field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name))
        {
            var value = field.GetValue(source);
            text.Append(field.Name).Append('=');
            // Collections must be caught before the last branch: a List has no public instance
            // fields, so recursion would print it as empty and hide its items.
            if (value is IEnumerable items and not string) text.Append('[').AppendJoin(',', items.Cast<object>()).Append(']');
            else if (value is null || value.GetType().IsPrimitive || value.GetType().IsEnum) text.Append(value);
            else text.Append('(').Append(Text(value)).Append(')');
            text.Append(';');
        }
        return text.ToString();
    }
}
