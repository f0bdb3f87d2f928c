/*
 * Marks each line that Log passes to its Sink; Log itself filters nothing by level.
 */
namespace Combwright.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
