namespace Table;

/// <summary>A table of class <typeparamref name="T"/>, which knows where the registry keeps the loaded one.</summary>
public class TGameTable<T> : GameTable where T : TGameTable<T>
{
    /// <summary>The registry index of the loaded table of class T; -1 until one is registered.</summary>
    public static int CONFIG_INDEX = -1;
}
