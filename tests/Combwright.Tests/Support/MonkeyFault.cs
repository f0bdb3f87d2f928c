namespace Combwright.Tests.Support;

/// <summary>What the monkey found, with the seed and the event at which it showed.</summary>
public sealed class MonkeyFault(Monkey monkey, string fault, Exception? cause = null)
    : Exception(
        $"Seed {monkey.Seed}, event {monkey.EventIndex}, in the scene \"{Stage.SceneName}\": {fault}\nThe events before it:\n{string.Join('\n', monkey.Recent)}\nThe last lines of the log:\n{string.Join('\n', monkey.LastLogLines)}",
        cause)
{
    public int Seed => monkey.Seed;

    public long EventIndex => monkey.EventIndex;
}
