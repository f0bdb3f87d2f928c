/*
 * Passes messages to the platform log at three levels, but only while isDebugBuild is set. The
 * public methods shape the text, adding the context object's name where one is given, and hand it
 * to Write, which checks the switch and picks the log method.
 */
namespace Combwright.Legacy.Foundation.Util;

/// <summary>Diagnostics that only a debug build writes.</summary>
public static class Debug2
{
    /// <summary>
    /// Off by default, so nothing is written until other code sets it.
    /// </summary>
    public static bool isDebugBuild;

    /// <summary>
    /// Only this overload adds the prefix; the one with a context does not.
    /// </summary>
    public static void Log(string message) => Write(LogLevel.Info, "MYLOG:" + message);

    public static void Log(string message, SceneObject? context) => Write(LogLevel.Info, WithContext(message, context));

    public static void LogWarning(string message) => Write(LogLevel.Warning, message);

    public static void LogWarning(string message, SceneObject? context) => Write(LogLevel.Warning, WithContext(message, context));

    public static void LogError(string message) => Write(LogLevel.Error, message);

    public static void LogError(string message, SceneObject? context) => Write(LogLevel.Error, WithContext(message, context));

    public static void DrawLine(Vector3 start, Vector3 end) => DrawLine(start, end, Color.White, 0, true);

    // The engine draws no debug lines, so they go to the log.
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration, bool depthTest) =>
        Write(LogLevel.Info, $"Line from {start} to {end} in {color} for {duration} s{(depthTest ? "" : ", in front")}");

    public static void Assert(bool condition, string message)
    {
    }

    /// <summary>
    /// The message "lost" with an object named Board becomes "lost (Board)".
    /// </summary>
    static string WithContext(string message, SceneObject? context) => context is null ? message : $"{message} ({context.Name})";

    static void Write(LogLevel level, string line)
    {
        // The check comes after the caller's text has been built, so costly messages cost their
        // formatting even when nothing is logged.
        if (!isDebugBuild)
            return;

        // The cast gives the switch its delegate type, to which the other methods convert.
        var sink = level switch
        {
            LogLevel.Warning => (Action<string>)Engine.Platform.Log.Warning,
            LogLevel.Error => Engine.Platform.Log.Error,
            _ => Engine.Platform.Log.Info,
        };
        sink(line);
    }
}
