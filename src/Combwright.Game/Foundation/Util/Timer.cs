namespace Combwright.Game.Foundation.Util;

/// <summary>Runs a task once after some game time, for as long as the component that it runs on stays active.</summary>
public static class Timer
{
    /// <summary>The component on which the last task was scheduled.</summary>
    public static Component? behaviour;

    public delegate void Task();

    public static void Schedule(Component behaviour, float delay, Task task)
    {
        Timer.behaviour = behaviour;
        behaviour.StartRoutine(RunAfter(delay, task));
    }

    static IEnumerable<Wait> RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
