/*
 * Names the kinds of change an Edit can make to a seed input.
 */
namespace Cubefolk.Game.Tests.Fuzz;

enum EditKind
{
    FlipBit,
    SetUnit,
    Insert,
    Delete,
    Repeat,
    Truncate,
    Number,
    Token,
    Header,
    Splice,
}
