using Engine;

namespace Cubefolk.Game.Tests;

/// <summary>Collects the engine log's lines as "Level message" while it lives, with the console quiet.</summary>
sealed class LogCapture : ILogSink, IDisposable
{
    readonly bool toConsole = Log.ToConsole;

    public LogCapture()
    {
        Log.ToConsole = false;
        Log.AddSink(this);
    }

    public List<string> Lines { get; } = new();

    public void Write(Engine.LogLevel level, string message) => Lines.Add($"{level} {message}");

    public void Dispose()
    {
        Log.RemoveSink(this);
        Log.ToConsole = toConsole;
    }
}
