using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Cubefolk.Tools;

/// <summary>The arguments and options several commands share, each made anew for the command that takes it.</summary>
static class CommandSymbols
{
    public static Argument<int> Level() => Level(new Argument<int>("level"));

    /// <summary>A level's number, 1 and up: an argument that may have to be given or may be left out.</summary>
    public static Argument<T> Level<T>(Argument<T> argument)
    {
        argument.Description ??= "The level's number, as in the level table (1 and up)";
        argument.Validators.Add(result =>
        {
            if (IsBelow(result.Tokens, 1)) result.AddError($"<{argument.Name}> must be at least 1.");
        });
        return argument;
    }

    public static Option<bool> Alt() => new("--alt") { Description = "The level's alternative board instead of its own" };

    /// <summary>A numeric option with its value name, a lower bound and, where given, a default shown in the help.</summary>
    public static Option<T> Number<T>(string name, string description, T least, T? byDefault = null) where T : struct, INumber<T>
    {
        var option = new Option<T>(name) { Description = description, HelpName = "N" };
        if (byDefault is { } value) option.DefaultValueFactory = _ => value;
        option.Validators.Add(result =>
        {
            if (IsBelow(result.Tokens, least)) result.AddError($"{name} must be at least {least.ToString(null, CultureInfo.InvariantCulture)}.");
        });
        return option;
    }

    /// <summary>
    /// Whether the value typed is a number below <paramref name="least"/>. It reads the token itself: a
    /// value that is no number at all is the parser's to refuse, in its own words, and asking the parser
    /// for the value would throw.
    /// </summary>
    static bool IsBelow<T>(IReadOnlyList<Token> tokens, T least) where T : struct, INumber<T> =>
        tokens.Count == 1 && T.TryParse(tokens[0].Value, CultureInfo.InvariantCulture, out var value) && value < least;
}
