namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// One change to a seed input. Places and lengths are fractions of the input's length, so the same
/// edit fits any input and a list of edits can be applied one after another.
/// </summary>
readonly record struct Edit(EditKind Kind, double At, double Span, int Value)
{
    public override string ToString() => $"{Kind}@{At:0.###}/{Span:0.###}:{Value}";
}
