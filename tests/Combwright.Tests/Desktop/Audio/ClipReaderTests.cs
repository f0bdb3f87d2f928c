/*
 * Pulls samples from a ClipReader in chunks of 1000 and checks what Read gives before the clip is
 * rendered, at its end and around a pause. Read returns false when it has no sound to give, and
 * the tests await Opening before they expect any.
 */
using Combwright.Desktop.Audio;
using Combwright.Engine.Audio;

namespace Combwright.Tests.Desktop.Audio;

public class ClipReaderTests
{
    readonly float[] chunk = new float[1000];

    [Fact]
    public async Task A_clip_that_is_still_rendering_starts_from_its_beginning_when_it_is_ready()
    {
        var samples = new TaskCompletionSource<short[]>();
        // Rendering blocks until SetResult is called, so the first Read has to return false and
        // not wait for it.
        var clip = new AudioClip("slow", 1, () => samples.Task.Result);
        var reader = new ClipReader(clip, startTime: 0, loop: false, gain: 1);
        Assert.False(reader.Read(chunk));

        samples.SetResult([8192, -16384]);
        await reader.Opening;

        Assert.True(reader.Read(chunk));
        // Samples are scaled by 32768: 8192 becomes 0.25 and -16384 becomes -0.5. Past the clip's
        // end the chunk holds silence.
        Assert.Equal([0.25f, -0.5f, 0], chunk[..3]);
        Assert.False(reader.Read(chunk));
    }

    [Fact]
    public async Task Pausing_fades_out_and_resuming_fades_in_from_the_same_place()
    {
        var clip = new AudioClip("ramp", 1, () => [.. Enumerable.Range(16384, 8000).Select(value => (short)value)]);
        var reader = new ClipReader(clip, startTime: 0, loop: false, gain: 1);
        await reader.Opening;
        List<float> heard = [];
        void Listen()
        {
            Assert.True(reader.Read(chunk));
            heard.AddRange(chunk);
        }

        Listen();
        reader.Paused = true;
        Listen();
        Assert.False(reader.Read(chunk));
        Assert.True(reader.IsAtRest);
        reader.Paused = false;
        Listen();

        // Three chunks make 3000 samples, so the last is (16384 + 2999) / 32768. It matches only
        // if the Read that returned false did not move the clip on.
        Assert.Equal((16384 + heard.Count - 1) / 32768f, heard[^1]);
        Assert.Contains(0, heard);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.002));
    }
}
