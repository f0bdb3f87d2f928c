/*
 * Turns a scene object named like "level-12" into a world-select button. OnCreate reads the level
 * number from the name, fills the labels and sets the lock icon from the saved scores. A release
 * shows the down state, and DoneZoomOut then hides it and decides what the click does: dismiss a
 * visible dialog, launch the level, or show the dialog for a locked one. That decision reads the
 * icon's active state, not isLocked, so the two must be changed together.
 */
using System.Globalization;
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>A level on the world-select pages: its number and best score, its lock, a fading highlight and an unlock effect.</summary>
public sealed class WorldButton : RubberButton
{
    const int MostDialogShows = 20;

    public int worldNo;
    public float highlighterAlpha;
    public bool isLocked;
    public SceneObject? cantPlayLevelDialog;
    public int clickCount;
    public ParticleEmitter? unlockingSequenceParticleSystem;
    public string prefix = "level-";

    GenericDialogController? Dialog => cantPlayLevelDialog?.Find<GenericDialogController>();

    /// <summary>The level number that follows the prefix in the object's name; 0, with a warning, when there is none.</summary>
    public int GetLevelNumber()
    {
        // Cuts by the prefix's length without comparing its letters: "level-12" leaves "12" and
        // gives 12, while "level-" leaves nothing and ends in the warning and 0.
        var rest = Name.Length > prefix.Length ? Name[prefix.Length..] : "";
        if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Warning("WorldButton::GetLevelNumber no level number in " + Name);
        return 0;
    }

    /// <summary>
    /// Starts from the current highlighterAlpha, which the callback updates at each step, so a fade
    /// reversed halfway continues from there instead of jumping.
    /// </summary>
    public override void Highlight() => HighlightFade.Run(Owner, highlighter, highlighterAlpha, HighlightFade.Full, HighlightTweenOnUpdateCallBack);

    public override void Unhighlight() => HighlightFade.Run(Owner, highlighter, highlighterAlpha, 0, HighlightTweenOnUpdateCallBack);

    public void HighlightTweenOnUpdateCallBack(float value) => highlighterAlpha = HighlightFade.Paint(highlighter, value);

    public override void OnColliderPress()
    {
        mIsClicked = false;
        (mClickWorldPosition, mClickScreenPosition) = (GetHitPoint(), Pointer.Position);
        (mDragMaxDistance, mMouseDownTime) = (0, Clock.Time);
        mContainerPlane?.MouseDownFromButton();
        Util.isTouchDetected = true;
    }

    public override void OnColliderRelease()
    {
        base.OnColliderRelease();
        ShowDownState();
    }

    public override void DoneZoomOut()
    {
        HideDownState();
        // A visible dialog takes the click for itself: it is closed, and neither a launch nor
        // clickCount follows.
        if (Dialog is { } dialog && dialog.IsVisible())
        {
            dialog.Show(false, false);
            return;
        }

        // The pattern needs an icon that exists and is inactive, so a button with no LockIcon
        // child is handled as locked.
        if (Owner.Child("LockIcon") is { Active: false })
        {
            LaunchLevel();
            return;
        }

        if (clickCount > MostDialogShows)
            return;

        clickCount++;
        Dialog?.Show(true, false);
    }

    // An open level is played in its own scene; a number beyond the older games' levels has none to go to.
    void LaunchLevel()
    {
        if (worldNo < 1 || worldNo > LevelManager.numberOfLevels)
            return;

        // Both static values are set before the load, because the scene changes through the
        // loading scene and this button does not carry them there.
        LevelManager.levelNo = worldNo;
        LoadingScreenController.nextSceneName = LevelManager.GetGameSceneName(worldNo);
        Stage.Load(SceneNames.Loading);
    }

    public void PlayUnlockSequence()
    {
        // Hiding the icon is what lets the next click launch the level. Nothing is saved here;
        // OnCreate works the lock out again from the stored values.
        Owner.Child("LockIcon")?.Active = false;
        isLocked = false;
        if (unlockingSequenceParticleSystem is { } particles)
        {
            particles.Owner.Active = true;
            particles.Play();
        }
    }

    protected override void OnCreate()
    {
        cantPlayLevelDialog ??= Stage.Find("CantPlayLevelDialog");
        (downStateLayer, highlighter) = (Owner.Child("DownState"), Owner.Child("Highlighter"));
        unlockingSequenceParticleSystem = Owner.FindAllBelow<ParticleEmitter>(includeInactive: true).FirstOrDefault();
        if (unlockingSequenceParticleSystem is { } particles)
        {
            particles.Stop();
            particles.Owner.Active = false;
        }

        worldNo = GetLevelNumber();
        var number = worldNo.ToString(CultureInfo.InvariantCulture);
        Owner.Child("levelNumber")?.Find<Label>()?.Text = number;
        Owner.Child("ScoreText")?.Find<Label>()?.Text = "BEST:" + LevelManager.GetBestScore(worldNo).ToString(CultureInfo.InvariantCulture);
        // Level 5 is locked when the value stored under "level-4" is 0 or less and LevelManager
        // does not list level 5 as unlocked. Level 1 is open whatever is stored. The prefix serves
        // both as object name and as storage key, so changing it also changes which scores are
        // read.
        isLocked = App.Prefs.GetInt(prefix + (worldNo - 1).ToString(CultureInfo.InvariantCulture)) <= 0 && worldNo != 1 && !LevelManager.IsUnlocked(worldNo);
        Owner.Child("LockIcon")?.Active = isLocked;
        HideDownState();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Dialog?.Hide();
    }
}
