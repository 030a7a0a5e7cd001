using Utils;

namespace Table;

/// <summary>The option table; only its first row is used.</summary>
public class OptionTable : IdTable<OptionTable, OptionConfig>
{
    /// <summary>The first option row; set when the table loads, and start-up stops when it has none.</summary>
    public static OptionConfig Config = null!;

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        if (configs.Count == 0) throw new InvalidDataException("it has no option row");
        Config = configs[0];
        LogUtil.LogInfo("常量表加载完成size={0}", configs.Count);
    }
}
