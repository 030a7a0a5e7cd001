namespace Utils;

/// <summary>How much <see cref="LogUtil"/> lets through: a line is written when its level is at most this.</summary>
public enum LogLevel : byte
{
    None = 0,
    Exception = 1,
    Error = 2,
    Warning = 3,
    Info = 4,
}
