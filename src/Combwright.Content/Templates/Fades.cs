using Fader = Combwright.Game.Foundation.Util.ScreenFader;

namespace Combwright.Content.Templates;

/// <summary>The veil that falls between scenes.</summary>
public static class Fades
{
    const string FadingInState = "ScreenFader_In";

    /// <summary>A scene that has one opens veiled, and the veil lifts once the scene has loaded.</summary>
    public static SceneObject ScreenFader()
    {
        var veil = new Image { Color = Palette.Night, CatchesPointer = true };
        var animator = new Animator(
                new AnimationClip(Fader.FadedOutState, Fader.DURATION, (_, t) => Veil(veil, t)),
                new AnimationClip(FadingInState, Fader.DURATION, (_, t) => Veil(veil, 1 - t)))
            .OnTrigger(Fader.FadeOutTrigger, to: Fader.FadedOutState)
            .OnTrigger(Fader.FadeInTrigger, to: FadingInState);
        return new(nameof(ScreenFader), new UiCanvas { Order = DrawOrder.Fade }, veil, new Fader(), animator);
    }

    static void Veil(Image veil, float t) => veil.Color = Palette.Night.WithAlpha(Ease.InOutSine.At(t));
}
