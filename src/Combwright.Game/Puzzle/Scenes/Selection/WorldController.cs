namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>The world selection, which also hands out the daily gift.</summary>
public sealed class WorldController : BaseController
{
    const float GiftDelay = 0.5f;

    Timer.Task? showGift;

    public void OnDailyGiftReached()
    {
        showGift ??= () => DialogController.instance?.ShowDialog(DialogType.DailyGift, DialogShow.REPLACE_CURRENT);
        Timer.Schedule(this, GiftDelay, showGift);
    }
}
