using System.Globalization;

namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A button named by its level's number, which opens that level, or says that it cannot be played yet.</summary>
public class LevelButton : RubberButton
{
    /// <summary>So many presses on a locked level open it anyway, for whoever insists.</summary>
    public const int PressesToOpenLocked = 10;

    // A share of the dialog's own scale: it may rest at any size, and a world-space one rests at a hundredth.
    const float PunchShare = 0.3f;
    const float PunchSeconds = 6;

    /// <summary>The dialog that says a locked level cannot be played; set by the screen that lays the buttons out.</summary>
    public static SceneObject? cantPlayLevelDialog;

    public int levelNo;
    public bool isLocked;
    public int clickCount;
    public ParticleEmitter? unlockParticle;

    public void PlayUnlockSequence()
    {
        if (unlockParticle is null)
            return;

        unlockParticle.Owner.Active = true;
        unlockParticle.Clear();
        unlockParticle.Emits = true;
        unlockParticle.Play();
    }

    public override void OnColliderPress()
    {
        clickCount++;
        base.OnColliderPress();
    }

    public override void DoneZoomOut()
    {
        if (isLocked && clickCount < PressesToOpenLocked)
        {
            if (cantPlayLevelDialog is { IsAlive: true } dialog)
            {
                dialog.Active = true;
                ScalePunch.Jolt(dialog, PunchShare, PunchSeconds);
            }

            return;
        }

        LevelManager.levelNo = levelNo;
        Stage.Load(SceneNames.Loading);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (unlockParticle is not null)
        {
            unlockParticle.Stop();
            unlockParticle.Owner.Active = false;
        }

        levelNo = int.Parse(Name, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.Child("Text")?.Find<Label>()?.Text = Name;
    }
}
