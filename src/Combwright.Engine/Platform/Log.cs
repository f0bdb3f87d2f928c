namespace Combwright.Engine.Platform;

/// <summary>The diagnostic log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Where lines go; the host sets it before anything else.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
}
