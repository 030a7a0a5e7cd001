namespace Cubefolk.Tools.Lab;

/// <summary>How one turn ended for the search.</summary>
public enum TurnOutcome
{
    /// <summary>The level goes on.</summary>
    Playing,

    /// <summary>The win panel opened.</summary>
    Won,

    /// <summary>The fail panel opened: someone was struck down or the step budget ran out.</summary>
    Lost,

    /// <summary>A tutorial warning stopped the turn's rules, or the tutorial took turns back.</summary>
    Warned,
}
