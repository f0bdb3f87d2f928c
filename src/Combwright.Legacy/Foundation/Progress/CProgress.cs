/*
 * Turns a running amount into the width of a bar and lights stars as their shares are passed.
 * Setting Current stores the value and calls UpdateUI, which resizes the bar and marks newly
 * passed targets in reachTargets. The first frame takes the full width from the layout, so it has
 * to read it before UpdateUI first changes the size.
 */
namespace Combwright.Legacy.Foundation.Progress;

/// <summary>A bar that grows with progress and lights a star at each target share of it.</summary>
public sealed class CProgress : Component
{
    /// <summary>Shares of the bar, from 0 to 1, one for each star.</summary>
    public float[] targetsPercent = [];

    public float maxProgress;
    public SceneObject?[] stars = [];
    public bool[] reachTargets = [];
    public Transform? rectransform;
    public float maxWidth;
    public float current;

    public float Current
    {
        get => current;
        set
        {
            current = value;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        if (maxProgress == 0 || rectransform is null)
            return;

        // With current 30, maxProgress 40 and maxWidth 200, p is 0.75 and the bar 150 wide.
        var p = Math.Clamp(current / maxProgress, 0, 1);
        rectransform.SizeDelta = rectransform.SizeDelta with { X = p * maxWidth };
        for (var i = 0; i < targetsPercent.Length && i < reachTargets.Length; i++)
        {
            // A reached target stays marked, so a later fall in progress leaves its star lit.
            if (!reachTargets[i] && targetsPercent[i] <= p)
            {
                OnReachTarget(i);
                reachTargets[i] = true;
            }
        }
    }

    public void OnReachTarget(int target)
    {
        if (target < stars.Length && stars[target] is { } star)
            star.Active = true;
    }

    public int GetReachedTarget() => reachTargets.Count(reached => reached);

    protected override void OnFirstFrame()
    {
        rectransform = Transform;
        maxWidth = Transform.Size.X;
        reachTargets = new bool[targetsPercent.Length];
        current = 0;
        UpdateUI();
    }
}
