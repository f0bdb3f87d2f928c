namespace Combwright.Game.Puzzle.Scenes.Widgets;

/// <summary>Tells the player, once a run, that the save cannot be written, so that what they win now is lost when the game ends.</summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string Message = "Your progress can't be saved right now.";
    const float ShownSeconds = 5;

    static bool told;

    protected override void OnFrame()
    {
        if (told || !App.Prefs.CannotSave || Toast.instance is not { IsAlive: true } toast)
            return;

        told = true;
        toast.ShowMessage(Message, ShownSeconds);
    }
}
