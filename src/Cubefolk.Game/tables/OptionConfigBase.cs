namespace Table;

/// <summary>The game's constants for stamina and gold.</summary>
public class OptionConfigBase : IdTableBaseConfig
{
    public int StrengthConsume;
    public int TopStrength;
    public int InitStrength;
    public int StrengthRestore;

    /// <summary>Minutes per stamina regeneration period.</summary>
    public int StrRestoreTime;

    public int TopGold;
    public int InitGold;
}
