namespace Combwright.Engine.Animation;

/// <summary>A state machine whose states are clips. It starts in the first one whenever it is enabled.</summary>
/// <remarks>Parameters act at once, so an object is never drawn in the pose that it was told to leave.</remarks>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    readonly List<Transition> transitions = [];
    readonly HashSet<string> raised = [];
    AnimationClip current = clips[0];
    float time;

    // No transition was due when last looked for, and neither the state, the time nor a parameter has changed since.
    bool isSettled;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The name of the clip that is playing, or that holds its last pose.</summary>
    public string State => current.Name;

    /// <summary>Plays on while the game is paused.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Goes to a state when the trigger is set, which uses the trigger up.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Allow(new(from, to, trigger, true, IsTrigger: true));

    /// <summary>Goes to a state while the flag has that value.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null) => Allow(new(from, to, flag, value));

    /// <summary>Goes from one state to another when the first one's clip ends.</summary>
    public Animator OnEnd(string from, string to) => Allow(new(from, to));

    public void SetTrigger(string name) => SetFlag(name, true);

    public void ResetTrigger(string name) => SetFlag(name, false);

    public void SetFlag(string name, bool value)
    {
        _ = value ? raised.Add(name) : raised.Remove(name);
        isSettled = false;
        if (IsRunning)
            FollowTransition();
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        current = Array.Find(clips, clip => clip.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\".");
        time = 0;
        isSettled = false;
        Pose();
    }

    /// <summary>Shows the pose of a state at a time into its clip, without playing it.</summary>
    public void Sample(string state, float seconds)
    {
        var clip = Array.Find(clips, clip => clip.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\".");
        clip.Pose?.Invoke(Owner, clip.Length > 0 ? Math.Clamp(seconds / clip.Length, 0, 1) : 1);
    }

    /// <summary>The length of a state's clip in seconds, or 0 when there is no such state.</summary>
    public float LengthOf(string state) => Array.Find(clips, clip => clip.Name == state)?.Length ?? 0;

    protected override void OnEnable()
    {
        Play(clips[0].Name);
        FollowTransition();
    }

    protected override void OnDisable()
    {
        raised.Clear();
        (current, isSettled) = (clips[0], false);
    }

    protected override void OnFrame()
    {
        if (time < current.Length || current.Loops)
        {
            time += IsRealTime ? Clock.RealDelta : Clock.Delta;
            isSettled = false;
            Pose();
        }

        if (!isSettled)
            FollowTransition();
    }

    Animator Allow(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    void Pose()
    {
        var progress = current.Length > 0 ? time / current.Length : 1;
        current.Pose?.Invoke(Owner, current.Loops ? progress % 1 : Math.Min(progress, 1));
    }

    void FollowTransition()
    {
        foreach (var transition in transitions)
        {
            if (!IsDue(transition))
                continue;

            if (transition.IsTrigger)
                raised.Remove(transition.Parameter!);

            Play(transition.To);
            return;
        }

        isSettled = true;
    }

    bool IsDue(Transition transition) =>
        (transition.From is null ? transition.IsTrigger || transition.To != State : transition.From == State)
        && (transition.Parameter is null ? time >= current.Length : raised.Contains(transition.Parameter) == transition.Value);

    readonly record struct Transition(string? From, string To, string? Parameter = null, bool Value = false, bool IsTrigger = false);
}
