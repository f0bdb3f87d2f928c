namespace Combwright.Engine.Drawing;

/// <summary>
/// How a sprite view paints: a texture seen through a window of offset and tiling, a tint, and a second texture that it can
/// blend towards. Several views may share one material, and a change to it shows on all of them.
/// </summary>
public sealed class Material
{
    /// <summary>The main texture; without one, the view's own sprite.</summary>
    public Sprite? Texture { get; set => Renderer.Change(ref field, value); }

    /// <summary>Where the window starts, as fractions of the texture from its bottom-left corner; whole turns wrap round.</summary>
    public Vector2 Offset { get; set => Renderer.Change(ref field, value); }

    /// <summary>How much of the texture the window takes in: (0.5, 0.5) shows one cell of a 2 x 2 sheet.</summary>
    public Vector2 Tiling { get; set => Renderer.Change(ref field, value); } = Vector2.One;

    public Color Color { get; set => Renderer.Change(ref field, value); } = Color.White;

    /// <summary>The texture blended in over the main one, with its own window.</summary>
    public Sprite? SecondTexture { get; set => Renderer.Change(ref field, value); }

    public Vector2 SecondOffset { get; set => Renderer.Change(ref field, value); }

    public Vector2 SecondTiling { get; set => Renderer.Change(ref field, value); } = Vector2.One;

    /// <summary>0 shows only the main texture, 1 only the second one.</summary>
    public float Blend { get; set => Renderer.Change(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>The part of a texture that a window of this offset and tiling frames.</summary>
    public static Rect Window(Vector2 offset, Vector2 tiling)
    {
        var start = new Vector2(Wrap(offset.X), Wrap(offset.Y));
        return new Rect(start, Vector2.Clamp(tiling, Vector2.Zero, Vector2.One - start));
    }

    static float Wrap(float fraction) => fraction - MathF.Floor(fraction);
}
