namespace Combwright.Legacy.Screens;

/// <summary>The level buttons' highlight, which fades in and out rather than switching.</summary>
static class HighlightFade
{
    public const float Full = 100;
    const float Seconds = 1;

    /// <summary>Fades from the alpha the highlight has to a share of <see cref="Full"/>, reporting each step.</summary>
    public static void Run(SceneObject button, SceneObject? highlighter, float alpha, float to, Action<float> onUpdate)
    {
        highlighter?.Active = true;
        button.StopTweens();
        button.TweenValue(alpha * Full, to, Seconds, onUpdate).Eased(Ease.OutQuad);
    }

    public static float Paint(SceneObject? highlighter, float value)
    {
        var alpha = value / Full;
        highlighter?.Find<Graphic>()?.Color = Color.White.WithAlpha(alpha);
        return alpha;
    }
}
