using Utils;

namespace Table;

/// <summary>The option table; only its first row is used.</summary>
public class OptionTable : IdTable<OptionTable, OptionConfig>
{
    /// <summary>
    /// The first option row of the game's registry (start-up stops when the table has none); an option
    /// table loaded into a registry of its own leaves it alone.
    /// </summary>
    public static OptionConfig Config => GameTableManager.instance.GetTable<OptionTable>()?.configs[0]!;

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        if (configs.Count == 0) throw new InvalidDataException("it has no option row");
        LogUtil.LogInfo("常量表加载完成size={0}", configs.Count);
    }
}
