/*
 * Draws a value as a bar and, while the pointer holds the thumb, turns the pointer's position back
 * into a value. OnCreate finds the camera, thumb and bar, the first frame draws the starting
 * value, and OnFrame then follows the drag, sends the value to the scene and redraws. UpdateBar
 * tints and stretches the bar or, when an animation is named, samples that animation and moves the
 * thumb instead.
 */
namespace Combwright.Legacy.Widgets.Bars;

/// <summary>A bar whose thumb the pointer drags; each dragged value goes to the whole scene as a named message.</summary>
public class SliderBar : Component
{
    const string BarName = "Bar";
    const string ThumbName = "Thumb";
    const string GuiCameraPrefix = "GUI";
    const string QuietName = "Music";
    const float RayLength = 2000;

    public float maxValue = 100;
    public float value = BarTint.Unset;
    public SpriteView? bar;
    public bool isDragged;
    public Vector2 scalingFactor = Vector2.One;
    public SceneObject? thumb;
    public string animationName = "";
    public Color startColor = BarTint.Green;
    public Color midColor = BarTint.Yellow;
    public Color endColor = BarTint.Red;
    public string messageToSend = "OnSliderValueChanged";
    public bool isInteractable = true;
    public Camera? cam;

    public virtual void SetValue(float value)
    {
        this.value = value;
        UpdateBar();
    }

    /// <summary>Stores the full value without drawing the bar again.</summary>
    public virtual void SetMaxValue(int maxValue) => this.maxValue = maxValue;

    public float GetMaxValue() => maxValue;

    public int GetPercentValue() => BarTint.Percent(value, maxValue);

    public float GetNormalizedValue() => maxValue > 0 ? value / maxValue : 0;

    public virtual void UpdateBar()
    {
        // Raises the unset marker, or any other negative value, to 0 before drawing.
        value = Math.Max(value, 0);
        if (animationName.Length == 0)
        {
            if (maxValue > 0 && bar is not null)
                BarTint.Show(bar, scalingFactor.X, value, maxValue, startColor, midColor, endColor);

            return;
        }

        if (maxValue <= 0)
            return;

        if (Find<Animator>() is { } animator)
        {
            var length = animator.LengthOf(animationName);
            // The clip runs from full to empty: 25 of 100 in a 2-second clip samples at (1 - 0.25)
            // * 2 = 1.5 seconds.
            animator.Sample(animationName, value <= 0 ? length : (1 - value / maxValue) * length);
        }

        // Dividing the world width by the scale gives local units: width 4, scale 2 and 25 of 100
        // put the thumb at x 0.5.
        if (thumb is not null)
            thumb.Transform.LocalPosition = thumb.Transform.LocalPosition with { X = Width * (1 / Scale) * value / maxValue };
    }

    /// <summary>The slider's length in world units: the width of its collider.</summary>
    protected float Width => Find<BoxCollider>()?.Bounds.Width ?? 0;

    /// <summary>The product of the x scales of the slider and of all its parents.</summary>
    protected float Scale => Transform.WorldScale.X;

    protected override void OnCreate()
    {
        cam ??= Find<Camera>()
            ?? Camera.All.LastOrDefault(camera => camera.IsOrthographic && camera.Name.StartsWith(GuiCameraPrefix, StringComparison.Ordinal))
            ?? Camera.Main;
        thumb = Owner.Child(ThumbName);
        if (Owner.Child(BarName) is not { } child)
            return;

        bar = child.Find<SpriteView>();
        scalingFactor = child.Transform.LocalScale.XY;
    }

    protected override void OnFirstFrame() => UpdateBar();

    protected override void OnFrame()
    {
        if (!isInteractable || cam is null)
            return;

        if (!Pointer.IsHeld)
        {
            // The first frame after a drag ends clicks once, unless the object's name contains
            // "Music".
            if (isDragged && !Name.Contains(QuietName, StringComparison.Ordinal))
                SoundFxManager.GetInstance()?.PlayClickSound();

            isDragged = false;
            return;
        }

        // A drag must start on the thumb, but goes on when the pointer leaves it.
        if (!isDragged && thumb is not null && BoxCollider.Raycast(cam, Pointer.Position, RayLength)?.Owner == thumb)
            isDragged = true;

        if (!isDragged)
            return;

        var (x, width, scale) = (cam.ScreenToWorld(Pointer.Position).X, Width, Scale);
        // Reverses the thumb's placing: with the slider at x 0, width 4 and scale 2, a pointer at
        // x 1 gives 100 * 0.5 / 2 = 25. The clamp holds a pointer beyond either end at 0 or at the
        // maximum.
        value = width > 0 && scale != 0 ? Math.Clamp(maxValue * ((x - Transform.Position.X) / scale) / (width / scale), 0, maxValue) : 0;
        foreach (var part in Stage.ActiveObjects())
            part.SendByName(messageToSend, value);

        UpdateBar();
    }
}
