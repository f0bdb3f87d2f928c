/*
 * Shows a graphic, then lets Blink toggle it and reschedule itself every intervalInSeconds, until
 * the count runs out and the graphic is left hidden.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Blinks its picture a number of times and then hides it.</summary>
public sealed class BlinkXTimes : Component
{
    public float intervalInSeconds;
    /// <summary>
    /// Counts calls of Blink, not flashes: with 10, nine calls toggle the picture and the tenth
    /// hides it.
    /// </summary>
    public int numberOfTimesToBlink = 10;
    public int numberOfTimesBlinked;

    Graphic? Picture => Owner.Components.OfType<Graphic>().FirstOrDefault();

    public void ShowThenBlink(float howManySecondsToShowBeforeBlinking)
    {
        Picture?.Enabled = true;
        numberOfTimesBlinked = 0;
        CallAfter(howManySecondsToShowBeforeBlinking, Blink);
    }

    public void StartBlinking() => ShowThenBlink(0);

    public void Blink()
    {
        numberOfTimesBlinked++;
        if (numberOfTimesBlinked < numberOfTimesToBlink)
        {
            Picture?.Enabled = !Picture.Enabled;
            CallAfter(intervalInSeconds, Blink);
        }
        else
        {
            Picture?.Enabled = false;
        }
    }
}
