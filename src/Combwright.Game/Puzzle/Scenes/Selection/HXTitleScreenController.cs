/*
 * Prepares the title screen on its first frame by stopping sounds, swapping in its music and
 * asking for the banner. Apart from that, presses on the trigger count down, and the options
 * button sets CUtils.CHEAT_MODE, which the level buttons read.
 */
namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>The title screen: its music and banner, and a hidden trigger that turns developer mode on.</summary>
public sealed class HXTitleScreenController : HXScreenController
{
    const int TriggerPresses = 7;
    const float ToastSeconds = 1.5f;

    public SceneObject? moreGamesButton;
    public int cheatTriggerCountdown = TriggerPresses;

    public void ClickedCheatTrigger() => cheatTriggerCountdown--;

    public void ClickedOptionsButton()
    {
        // Only exactly zero passes: from 7, seven presses open it, and an eighth makes the count
        // -1 and closes it.
        if (cheatTriggerCountdown != 0)
            return;

        Stage.Find<UIEvents>()?.ShowMessageDialog("Debug mode enabled");
        Toast.instance?.ShowMessage("Debug Mode Enabled", ToastSeconds);
        CUtils.CHEAT_MODE = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        topBar?.AdjustPosition(true);
    }

    protected override void OnFirstFrame()
    {
        Util.AdjustPixelDragThreshold();
        moreGamesButton?.Active = false;
        SoundFxManager.GetInstance()?.StopAllSounds();
        if (MusicManager.GetInstance() is { } music)
            music.SwapMusic(musicAudioClip, 0);

        SetupAds();
        ShowBannerAd(true);
    }
}
