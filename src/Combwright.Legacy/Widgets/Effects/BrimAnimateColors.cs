namespace Brim;

/// <summary>Cycles the colour of a text, sprite or image through a list, easing towards each in turn.</summary>
public class BrimAnimateColors : Component
{
    public Color[] colorList = [];
    public Color originalColor;
    public int colorIndex;

    /// <summary>Seconds on each colour; 0 or less holds the current one.</summary>
    public float changeTime = 1;

    public float changeTimeCount;

    /// <summary>How fast the colour closes on its goal, per second.</summary>
    public float changeSpeed = 1;

    public bool isPaused;
    public bool isLooping = true;
    public Color currentColor;

    public void SetCurrentColorIndex(int index)
    {
        if (colorList.Length == 0)
            return;

        colorIndex = (index % colorList.Length + colorList.Length) % colorList.Length;
        currentColor = colorList[colorIndex];
        SetColor(currentColor);
    }

    /// <summary>One step of the approach towards a colour.</summary>
    public virtual void SetColor(Color color)
    {
        var step = changeSpeed * Clock.Delta;
        foreach (var target in Targets())
        {
            var now = target.Color;
            target.Color = currentColor = new Color(
                now.R + (color.R - now.R) * step, now.G + (color.G - now.G) * step, now.B + (color.B - now.B) * step, now.A + (color.A - now.A) * step);
        }
    }

    /// <summary>Shows the current colour of the list exactly.</summary>
    public void SetColor()
    {
        if (colorList.Length == 0)
            return;

        foreach (var target in Targets())
            target.Color = currentColor = colorList[colorIndex];
    }

    protected override void OnFirstFrame()
    {
        foreach (var target in Targets())
            originalColor = target.Color;
    }

    protected override void OnFrame()
    {
        if (isPaused)
        {
            SetColor();
            return;
        }

        if (colorList.Length == 0)
            return;

        if (changeTime > 0)
        {
            if (changeTimeCount < changeTime)
            {
                changeTimeCount += Clock.Delta;
            }
            else
            {
                changeTimeCount = 0;
                colorIndex = colorIndex < colorList.Length - 1 ? colorIndex + 1 : isLooping ? 0 : colorIndex;
            }
        }

        SetColor(colorList[colorIndex]);
    }

    // A text, then a sprite, then an image, of those that the object has.
    IEnumerable<Graphic> Targets()
    {
        if (Find<Label>() is { } text)
            yield return text;

        if (Find<SpriteView>() is { } sprite)
            yield return sprite;

        if (Find<Image>() is { } image)
            yield return image;
    }
}
