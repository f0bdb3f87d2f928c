/*
 * Runs a level button whose whole object name is its number. ZoomIn starts a timer that ends in
 * DoneZoomOut, where the click is decided: a locked level is bought with coins or explained in the
 * shared dialog, and an open one is launched after a short delay. OnFirstFrame must have read the
 * number and lock state before a click can be judged. Purchases go through UnlockForCoins to
 * PlayUnlockSequence, which saves the unlock and schedules the launch itself.
 */
using System.Globalization;

namespace Combwright.Legacy.Screens;

/// <summary>The first form of the world-select level button: it unlocks a level for coins, or opens it.</summary>
public sealed class WorldButtonOLD : RubberButton
{
    const float LaunchDelay = 0.05f;
    const float ZoomSeconds = 0.15f;
    const int LockedPressLimit = 10;
    const string ScrollKey = "lastWorldSelectScrollYPos";

    /// <summary>The dialog that tells why a level cannot be played yet.</summary>
    public static SceneObject? cantPlayLevelDialog;

    public int levelNo;
    public float highlighterAlpha;
    public bool isLocked;
    public int clickCount;
    public ParticleEmitter? unlockingSequenceParticleSystem;
    public Label? textMesh;

    public override void Highlight() => HighlightFade.Run(Owner, highlighter, highlighterAlpha, HighlightFade.Full, HighlightTweenOnUpdateCallBack);

    public override void Unhighlight() => HighlightFade.Run(Owner, highlighter, highlighterAlpha, 0, HighlightTweenOnUpdateCallBack);

    public void HighlightTweenOnUpdateCallBack(float value) => highlighterAlpha = HighlightFade.Paint(highlighter, value);

    /// <summary>
    /// Shows the pressed look at once and finishes the click by timer, 0.15 seconds later; ZoomOut
    /// can therefore stay empty.
    /// </summary>
    public override void ZoomIn()
    {
        ShowDownState();
        highlighter?.Active = true;
        CallAfter(ZoomSeconds, DoneZoomOut);
    }

    public override void ZoomOut() { }

    public override void OnColliderPress()
    {
        base.OnColliderPress();
        HideDownState();
    }

    public override void DoneZoomOut()
    {
        clickCount++;
        // Presses 1 to 10 on a locked button stop in this branch if the dialog is found. The count
        // goes up on open levels too and is not reset in this class.
        if (clickCount <= LockedPressLimit && isLocked && cantPlayLevelDialog?.Find<CantPlayLevelDialogController>() is { } dialog)
        {
            LevelManager.clickedLevelButtonNumber = levelNo;
            HideDownState();
            if (LevelManager.IsPreviousLevelBeaten(levelNo))
                UnlockForCoins(dialog);
            else
                dialog.Show(true, false, "You must finish the\nprevious level before\nyou can unlock this.");

            return;
        }

        LevelManager.levelNo = levelNo;
        if (clickCount > LockedPressLimit)
        {
            // From the eleventh press on, the level opens without coins. For level 4, levels 1 to
            // 3 are marked unlocked and beaten, while 4 is just unlocked, since it has still to be
            // played.
            for (var level = 1; level < levelNo; level++)
            {
                LevelManager.SetUnlocked(level);
                LevelManager.SetBeaten(level);
            }

            LevelManager.SetUnlocked(levelNo);
        }

        // Saves the scroll height before the launch is scheduled, while the plane is still in the
        // scene.
        if (Stage.Find("WorldScrollingPlane") is { } plane)
            App.Prefs.SetFloat(ScrollKey, plane.Transform.Position.Y);

        CallAfter(LaunchDelay, LaunchLevel);
    }

    public void PlayUnlockSequence()
    {
        // Written to the preferences before the effect plays, so the unlock does not depend on the
        // effect or the delayed launch. Level 7 is stored under "level7isUnlocked".
        App.Prefs.SetInt("level" + levelNo.ToString(CultureInfo.InvariantCulture) + "isUnlocked", 1);
        App.Prefs.SetInt("lastUnlockedLevelNumber", levelNo);
        Owner.Child("LockIcon")?.Find<Animator>()?.SetFlag("locked", false);
        isLocked = false;
        if (unlockingSequenceParticleSystem is { } particles)
        {
            particles.Owner.Active = true;
            particles.Play();
        }

        CallAfter(LaunchDelay, LaunchLevel);
    }

    /// <summary>Launching is left to the game that uses the button; it only leaves a mark in the scene.</summary>
    public void LaunchLevel() => Stage.Add(new SceneObject("LaunchedLevel"));

    protected override void OnCreate()
    {
        base.OnCreate();
        highlighter = Owner.Child("Highlighter");
        unlockingSequenceParticleSystem = Owner.FindAllBelow<ParticleEmitter>(includeInactive: true).FirstOrDefault();
        if (unlockingSequenceParticleSystem is { } particles)
        {
            particles.Stop();
            particles.Owner.Active = false;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The name must be a bare number: "12" gives 12, and a name that does not parse gives 0.
        levelNo = int.TryParse(Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
        textMesh = Owner.Child("Text")?.Find<Label>();
        textMesh?.Text = levelNo.ToString(CultureInfo.InvariantCulture);
        isLocked = levelNo != 1 && !LevelManager.IsUnlocked(levelNo);
        Owner.Child("LockIcon")?.Active = isLocked;
        if (isLocked)
            Owner.Child("StepsText")?.Active = false;
    }

    void UnlockForCoins(CantPlayLevelDialogController dialog)
    {
        // Level 1 uses entry 0, and a level past the end of the table costs as much as the last
        // entry. The table needs at least one entry, because Math.Clamp throws when its upper
        // bound is below its lower.
        var cost = LevelManager.levelCoinsRequirement[Math.Clamp(levelNo - 1, 0, LevelManager.levelCoinsRequirement.Length - 1)];
        if (LevelManager.GetAvailableCoins() >= cost)
        {
            // Paid first, then unlocked; having exactly the cost is enough.
            LevelManager.RemoveCoins(cost);
            PlayUnlockSequence();
            return;
        }

        dialog.Show(true, false, "Need " + cost.ToString(CultureInfo.InvariantCulture) + " carrots to unlock.\n\nPlay earlier levels\nto get more carrots.");
    }
}
