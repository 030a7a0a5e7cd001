using System.Globalization;

namespace Utils;

/// <summary>
/// The game's levelled log over the engine log. The application root lowers the level to Error at
/// start-up, so info and warning lines cost nothing in normal running.
/// </summary>
public static class LogUtil
{
    public static LogLevel logLevel { get => RunState.Current.LogLevel; set => RunState.Current.LogLevel = value; }

    public static void LogInfo(string message)
    {
        if (logLevel >= LogLevel.Info) Engine.Log.Info(message);
    }

    public static void LogInfo(string format, params object?[] args)
    {
        if (logLevel >= LogLevel.Info) Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void LogWarning(string message)
    {
        if (logLevel >= LogLevel.Warning) Engine.Log.Warning(message);
    }

    public static void LogWarning(string format, params object?[] args)
    {
        if (logLevel >= LogLevel.Warning) Engine.Log.Warning(string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void LogError(string message)
    {
        if (logLevel >= LogLevel.Error) Engine.Log.Error(message);
    }

    public static void LogError(string format, params object?[] args)
    {
        if (logLevel >= LogLevel.Error) Engine.Log.Error(string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void LogException(Exception exception)
    {
        if (logLevel != LogLevel.None) Engine.Log.Exception(exception);
    }
}
