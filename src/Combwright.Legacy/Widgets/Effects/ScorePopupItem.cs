/*
 * Runs a score popup through timed calls: BringItForward sets the texts and books ZoomIn, which
 * books ZoomOut, which books the removal. The static delay is shared by all items and staggers
 * their starts.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A score that zooms in, rises and fades away; scores raised together follow one another closely.</summary>
public sealed class ScorePopupItem : Component
{
    const float Spacing = 0.05f;
    const float ZoomInSeconds = 0.3f;
    const float RiseSeconds = 1;
    const float Rise = 1.05f;
    const float ZoomOutSeconds = 0.5f;
    const float RemoveSeconds = 0.2f;

    /// <summary>How long the next score waits before it zooms in.</summary>
    public static float delay;

    public Label? myTextMesh;
    public Label? myShadowTextMeshLeft;
    public Label? myShadowTextMeshRight;

    public static void ResetDelay() => delay = 0;

    public void BringItForward(int score)
    {
        foreach (var text in new[] { myTextMesh, myShadowTextMeshLeft, myShadowTextMeshRight })
            text?.Text = $"{score}";

        CallAfter(delay, ZoomIn);
        // Starting from a delay of 0, three scores raised in a row wait 0, 0.05 and 0.1 seconds.
        delay += Spacing;
    }

    public void ZoomIn()
    {
        if (SoundFxManager.GetInstance() is { } sounds)
            sounds.Play(sounds.scoreSound);

        Owner.ScaleTo(Vector3.One, ZoomInSeconds);
        Owner.MoveTo(Transform.Position + new Vector3(0, Rise, 0), RiseSeconds);
        CallAfter(ZoomInSeconds, ZoomOut);
    }

    public void ZoomOut()
    {
        Owner.ScaleTo(Vector3.Zero, ZoomOutSeconds);
        // The object goes 0.2 seconds into the shrink, half a second after ZoomIn began.
        CallAfter(RemoveSeconds, Owner.Destroy);
    }

    protected override void OnFirstFrame()
    {
        // Resets the shared wait for whichever score is raised next, not just for this item.
        delay = Spacing;
        Transform.LocalScale = new Vector3(0, 0, 1);
    }
}
