using System.Collections.Concurrent;
using Combwright.Engine.Platform;

namespace Combwright.Tests.Support;

/// <summary>Collects the warnings and errors that are logged while it lives.</summary>
public sealed class WarningLog : IDisposable
{
    readonly Action<LogLevel, string>? earlierSink = Log.Sink;

    public WarningLog() => Log.Sink = (level, line) =>
    {
        if (level != LogLevel.Info)
            Lines.Enqueue(line);
    };

    public ConcurrentQueue<string> Lines { get; } = new();

    public void Dispose() => Log.Sink = earlierSink;
}
