namespace Table;

/// <summary>
/// Binds the column <see cref="Name"/> to this <see cref="TableText"/> field, which stands behind the
/// row's string property of that name: the loader stores the cell's bytes here and leaves the
/// decoding to the first read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class TextColumnAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
