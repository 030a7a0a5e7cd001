namespace Cubefolk;

/// <summary>What closed a tutorial step, in the words the step's end is counted in.</summary>
public enum LessonEnd
{
    /// <summary>The step ended by itself, nothing pressed.</summary>
    Blank,

    /// <summary>The grandpa's dialog was read and closed.</summary>
    GrandpaRead,

    /// <summary>The player slid a layer.</summary>
    Slid,

    /// <summary>A shown turn was played.</summary>
    Turned,
}
