using System.Collections.Concurrent;
using System.Reflection;

namespace Table;

/// <summary>
/// The bound columns of a row class for one header of column names, worked out once per process:
/// each column that names a field (see <see cref="ColumnFields"/>) gets a <see cref="ColumnBinding"/>.
/// </summary>
internal static class ColumnBindings
{
    // Damaged assets bring headers of their own; past this many the columns are still worked out, not kept.
    const int KeptHeaders = 64;

    static readonly ConcurrentDictionary<FieldInfo, ColumnBinding> columnByField = new();
    static readonly ConcurrentDictionary<Header, ColumnBinding?[]> columnsByHeader = new();

    public static ColumnBinding?[] For(Type rowType, string[] names)
    {
        var header = new Header(rowType, names);
        if (columnsByHeader.TryGetValue(header, out var columns)) return columns;
        columns = new ColumnBinding?[names.Length];
        for (int j = 0; j < names.Length; j++)
        {
            var field = ColumnFields.Find(rowType, names[j]);
            if (field != null) columns[j] = columnByField.GetOrAdd(field, f => new ColumnBinding(f));
        }
        if (columnsByHeader.Count < KeptHeaders) columnsByHeader.TryAdd(header, columns);
        return columns;
    }

    sealed class Header(Type rowType, string[] names) : IEquatable<Header>
    {
        readonly Type rowType = rowType;
        readonly string[] names = names;

        public bool Equals(Header? other) => other != null && other.rowType == rowType && other.names.AsSpan().SequenceEqual(names);

        public override bool Equals(object? obj) => Equals(obj as Header);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(rowType);
            foreach (var name in names) hash.Add(name);
            return hash.ToHashCode();
        }
    }
}
