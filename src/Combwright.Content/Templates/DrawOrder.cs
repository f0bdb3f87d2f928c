/*
 * Canvases take these as their Order; the gaps leave room between, as where CanvasHub puts
 * confirmations at Dialog + 1, over the options.
 */
namespace Combwright.Content.Templates;

/// <summary>What lies over what, from back to front.</summary>
public static class DrawOrder
{
    public const int Backdrop = -100;
    public const int Screen = 0;
    public const int Dialog = 100;
    public const int Banner = 150;
    public const int Toast = 180;
    public const int Fade = 190;
    public const int Consent = 200;
    public const int Notice = 300;
    public const int FullScreenAd = 400;
}
