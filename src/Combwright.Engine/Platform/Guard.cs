namespace Combwright.Engine.Platform;

/// <summary>Calls into the game so that one failure is logged and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Log.Error(subject is Component component ? $"{component}: {failure}" : $"{failure}");
        }
    }
}
