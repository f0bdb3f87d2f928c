/*
 * Shows a tip's content, and on completion hides it and stores a done flag in the player
 * preferences. Show does not consult that flag, so a caller that wants no repeat has to ask IsDone
 * first.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A one-time tip, remembered once it is done.</summary>
public sealed class Guide : Component
{
    public enum Type
    {
        SwitchBalls = 0,
        TipSkipBall = 1,
        TipSwitchBalls = 2,
    }

    const float Never = -1;

    public Type type;
    public SceneObject? content;
    public float autoHideAfterTime = Never;

    public void Show()
    {
        content?.Active = true;
        if (autoHideAfterTime != Never)
            CallAfter(autoHideAfterTime, Done);
    }

    public void Done()
    {
        content?.Active = false;
        SetDone(type, true);
    }

    public static void SetDone(Type type, bool isDone) => CPlayerPrefs.SetBool(Key(type), isDone);

    public static bool IsDone(Type type) => CPlayerPrefs.GetBool(Key(type), false);

    /// <summary>
    /// The enum member's name is part of the stored key, as in is_guide_TipSkipBall_done, so
    /// renaming a member loses its saved flag.
    /// </summary>
    static string Key(Type type) => $"is_guide_{type}_done";
}
