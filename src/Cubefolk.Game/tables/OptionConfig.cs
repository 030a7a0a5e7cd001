using Guide;

namespace Table;

/// <summary>The option row, with the stamina cost of a level.</summary>
public class OptionConfig : OptionConfigBase
{
    /// <summary>The tutorial levels are free; every later level costs <see cref="OptionConfigBase.StrengthConsume"/>.</summary>
    public int GetStrengthConsume(int level) => level > GuideConstant.GUIDE_MAX_LEVEL ? StrengthConsume : 0;

    /// <summary>The cost of the level currently selected in the application root.</summary>
    public int GetStrengthConsume() => GetStrengthConsume(RunState.Current.SelectedLevel);
}
