/*
 * Steps through sprite frames by a millisecond timer. Play picks an animation by name and shows
 * its current frame, OnFrame advances it, and ShowFrame writes to the sprite. A null
 * _currentAnimation means stopped, and the sprite then keeps its last picture.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Shows the frames of named sprite animations on its object's sprite.</summary>
public sealed class SpriteFrameAnimator : Component
{
    const float MillisecondsPerSecond = 1000;

    public SpriteFrameAnimation? _currentAnimation;
    public int _frame;
    public float _timer;
    public SpriteView? _spriteRenderer;
    public SpriteFrameAnimation[] _animations = [];
    public string _startAnimation = "";
    public bool _playOnStart;

    /// <summary>Nothing plays, or a run that does not loop rests on its last frame.</summary>
    public bool isAnimationComplete => _currentAnimation is not { } playing
        || (!playing.loop && _frame == playing.frames.Length - 1 && _timer == playing.frameDuration);

    public void Play(string name) => Play(name, SpriteFrameAnimationResetOption.ResetIfNew);

    public void Play(string name, SpriteFrameAnimationResetOption resetOption)
    {
        var found = Array.Find(_animations, animation => animation.name == name);
        // An unknown name stops whatever was playing.
        if (found is null)
        {
            _currentAnimation = null;
            return;
        }

        // Stop clears the current animation, so replaying the same name after it counts as new and
        // restarts. DontReset carries the frame and timer over, even into a different animation.
        if (resetOption == SpriteFrameAnimationResetOption.ResetAlways
            || (resetOption == SpriteFrameAnimationResetOption.ResetIfNew && found != _currentAnimation))
        {
            (_frame, _timer) = (0, 0);
        }

        _currentAnimation = found;
        ShowFrame();
    }

    public void Stop() => _currentAnimation = null;

    public void Stop(int stopOnIndex)
    {
        if (_currentAnimation is null)
            return;

        _frame = stopOnIndex;
        // Must come before the animation is cleared, since ShowFrame reads its frames.
        ShowFrame();
        _currentAnimation = null;
    }

    protected override void OnCreate() => _spriteRenderer = Find<SpriteView>();

    protected override void OnFirstFrame()
    {
        if (_playOnStart)
            Play(_startAnimation, SpriteFrameAnimationResetOption.ResetIfNew);
    }

    protected override void OnFrame()
    {
        if (_currentAnimation is not { frames.Length: > 0 } playing)
            return;

        if (!isAnimationComplete)
            _timer += Clock.Delta * MillisecondsPerSecond;

        if (_timer < playing.frameDuration)
            return;

        // A run that does not loop comes to rest on its last frame, with its time used up.
        var last = playing.frames.Length - 1;
        // At or past the end, because DontReset can bring in a frame index from a longer
        // animation.
        if (!playing.loop && _frame >= last)
        {
            // Set to the exact duration because isAnimationComplete tests for equality.
            _timer = playing.frameDuration;
            return;
        }

        // Keeps the surplus so that timing does not drift: at 15 milliseconds a frame, a timer of
        // 17 leaves 2 for the next.
        _timer -= playing.frameDuration;
        _frame = playing.loop ? (_frame + 1) % playing.frames.Length : _frame + 1;
        ShowFrame();
    }

    void ShowFrame()
    {
        // The cast turns a negative index into a huge one, so one comparison rejects both ends of
        // the range.
        if (_currentAnimation is { } playing && _spriteRenderer is not null && (uint)_frame < (uint)playing.frames.Length)
            _spriteRenderer.Sprite = playing.frames[_frame];
    }
}
