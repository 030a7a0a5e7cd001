namespace Cubefolk.Tools.Lab;

/// <summary>
/// One piece of logical state held by an object of type <see cref="Owner"/>: read as a run of
/// integers, written back from the same run. A field of the state key (<see cref="Keyed"/>) tells
/// two boards apart; the others (the step count, the turn history) are restored but not compared,
/// because the search reaches each board at its shortest depth.
/// </summary>
public sealed class StateField
{
    readonly Action<object, StateContext, List<int>> read;
    readonly Action<object, StateContext, ReadOnlySpan<int>> write;

    StateField(string name, Type owner, bool keyed, Action<object, StateContext, List<int>> read,
        Action<object, StateContext, ReadOnlySpan<int>> write)
    {
        Name = name;
        Owner = owner;
        Keyed = keyed;
        this.read = read;
        this.write = write;
    }

    public string Name { get; }

    public Type Owner { get; }

    public bool Keyed { get; }

    public bool AppliesTo(object owner) => Owner.IsInstanceOfType(owner);

    /// <summary>Appends the field's run: its length, then its values.</summary>
    public void Read(object owner, StateContext context, List<int> into)
    {
        int at = into.Count;
        into.Add(0);
        read(owner, context, into);
        into[at] = into.Count - at - 1;
    }

    /// <summary>Writes the field from its run (without the length) back into <paramref name="owner"/>.</summary>
    public void Write(object owner, StateContext context, ReadOnlySpan<int> values) => write(owner, context, values);

    public static StateField Flag<T>(string name, Func<T, bool> get, Action<T, bool> set, bool keyed = true) =>
        new(name, typeof(T), keyed, (o, _, into) => into.Add(get((T)o) ? 1 : 0), (o, _, v) => set((T)o, v[0] != 0));

    public static StateField Number<T>(string name, Func<T, int> get, Action<T, int> set, bool keyed = true) =>
        new(name, typeof(T), keyed, (o, _, into) => into.Add(get((T)o)), (o, _, v) => set((T)o, v[0]));

    /// <summary>A list of ids, kept in its order.</summary>
    public static StateField Ids<T>(string name, Func<T, List<int>> list, bool keyed = true) =>
        new(name, typeof(T), keyed, (o, _, into) => into.AddRange(list((T)o)), (o, _, v) =>
        {
            var target = list((T)o);
            if (System.Runtime.InteropServices.CollectionsMarshal.AsSpan(target).SequenceEqual(v)) return;
            target.Clear();
            foreach (int id in v) target.Add(id);
        });

    /// <summary>A field that needs the rest of the board to read or write (references to roles, the HUD).</summary>
    public static StateField Custom<T>(string name, Action<T, StateContext, List<int>> get, Action<T, StateContext, ReadOnlySpan<int>> set,
        bool keyed = true) =>
        new(name, typeof(T), keyed, (o, c, into) => get((T)o, c, into), (o, c, v) => set((T)o, c, v));

    public override string ToString() => $"{Owner.Name}.{Name}";
}
