/*
 * Adds up a rate for each frame and, when updateInterval has run out, publishes their mean as
 * averageFPS, updates the extremes and starts a new interval.
 */
namespace Combwright.Legacy.Foundation.Util;

/// <summary>Measures the frame rate over short intervals and keeps its lowest and highest.</summary>
public sealed class HUDFPS : Component
{
    const float NoFrameYet = 5550;

    public float updateInterval = 0.5f;
    public float averageFPS;
    public float maxFPS;
    /// <summary>
    /// Starts high so that the first ordinary measurement replaces it.
    /// </summary>
    public float minFPS = NoFrameYet;
    public float accum;
    public int frames;
    public float timeleft;
    public int totalFPSCounted;

    protected override void OnFirstFrame() => timeleft = updateInterval;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;

        timeleft -= Clock.Delta;
        // At scale 1, frames of 0.02 and 0.05 seconds add 50 and 20, a mean of 35.
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft > 0)
            return;

        var fps = accum / frames;
        averageFPS = fps;
        (accum, frames, timeleft) = (0, 0, updateInterval);
        totalFPSCounted++;
        minFPS = Math.Min(minFPS, fps);
        maxFPS = Math.Max(maxFPS, fps);
    }
}
