using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>Draws a draw list with SDL's renderer: on the GPU where there is one, otherwise in software.</summary>
sealed unsafe class SdlPainter : IDisposable
{
    /// <summary>Red, green, blue and alpha bytes, in that order in memory.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SDL_Renderer* renderer;
    readonly TextureCache<nint> textures;
    readonly Dictionary<Raster, SKBitmap> painted = [];

    public SdlPainter(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            renderer = SDL_CreateRenderer(window, "software");

        if (renderer is null)
            throw new StartupException($"nothing can draw into the window: {SDL_GetError()}");

        Log.Info($"Drawing with {SDL_GetRendererName(renderer)}.");
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        textures = new TextureCache<nint>(Upload, static texture => SDL_DestroyTexture((SDL_Texture*)texture));
    }

    public void Present(DrawList picture)
    {
        Draw(picture);
        SDL_RenderPresent(renderer);
    }

    /// <summary>The pixels that the renderer makes of a picture.</summary>
    public SKBitmap ReadBack(DrawList picture)
    {
        Draw(picture);
        var read = SDL_RenderReadPixels(renderer, null);
        if (read is null)
            throw new IOException(SDL_GetError());

        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public void ForgetTextures() => textures.Clear();

    /// <summary>
    /// Draws out of sight, once in each way that pictures are drawn, so that a driver that makes ready for a way of drawing
    /// when it is first used does so now, while the first frame is still being made, and not while it is shown.
    /// </summary>
    public void Rehearse()
    {
        var texture = (SDL_Texture*)Upload(Raster.White);
        var (box, corner) = (new SDL_FRect { w = 1, h = 1 }, new SDL_Rect { w = 1, h = 1 });
        var (topLeft, topRight, bottomLeft) = (new SDL_FPoint(), new SDL_FPoint { x = 1 }, new SDL_FPoint { y = 1 });
        SDL_SetRenderClipRect(renderer, &corner);
        SDL_RenderFillRect(renderer, &box);
        SDL_RenderTexture(renderer, texture, null, &box);
        SDL_RenderTextureAffine(renderer, texture, null, &topLeft, &topRight, &bottomLeft);
        SDL_FlushRenderer(renderer);
        SDL_DestroyTexture(texture);
    }

    /// <summary>Takes pictures painted elsewhere, for the textures of the next frame drawn.</summary>
    public void Adopt(Dictionary<Raster, SKBitmap> pictures)
    {
        foreach (var (raster, bitmap) in pictures)
            painted.Add(raster, bitmap);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    nint Upload(Raster raster)
    {
        using var pixels = painted.Remove(raster, out var ready) ? ready : raster.Paint();
        var texture = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return (nint)texture;
    }

    void Draw(DrawList picture)
    {
        SDL_SetRenderClipRect(renderer, null);
        SetColor(picture.Background);
        SDL_RenderClear(renderer);
        var clip = new Rect(Vector2.Zero, picture.Size);
        foreach (ref readonly var quad in picture.Quads)
        {
            if (quad.Clip != clip)
                SetClip(clip = quad.Clip, picture.Size.Y);

            Draw(quad, picture.Size.Y);
        }

        textures.EndFrame();

        // What was painted for this frame and not used by it would never be used.
        foreach (var unused in painted.Values)
            unused.Dispose();

        painted.Clear();
    }

    void Draw(in Quad quad, float height)
    {
        var (topLeft, topRight, bottomLeft) = (Flip(quad.Origin + quad.Up), Flip(quad.Origin + quad.Up + quad.Across), Flip(quad.Origin));
        var isUpright = quad is { Across: { X: > 0, Y: 0 }, Up: { X: 0, Y: > 0 } };
        var box = new SDL_FRect { x = topLeft.x, y = topLeft.y, w = quad.Across.X, h = quad.Up.Y };
        if (quad.Raster.Sprite is null && isUpright)
        {
            SetColor(quad.Tint);
            SDL_RenderFillRect(renderer, &box);
            return;
        }

        var raster = quad.Raster.Sprite is null ? Raster.White : quad.Raster;
        var texture = (SDL_Texture*)textures.Get(raster);
        var (tint, window) = (quad.Tint, quad.Window);
        SDL_SetTextureColorModFloat(texture, tint.R * tint.A, tint.G * tint.A, tint.B * tint.A);
        SDL_SetTextureAlphaModFloat(texture, tint.A);
        var source = new SDL_FRect
        {
            x = window.X * raster.Width,
            y = (1 - window.Max.Y) * raster.Height,
            w = window.Width * raster.Width,
            h = window.Height * raster.Height,
        };
        _ = isUpright
            ? SDL_RenderTexture(renderer, texture, &source, &box)
            : SDL_RenderTextureAffine(renderer, texture, &source, &topLeft, &topRight, &bottomLeft);

        SDL_FPoint Flip(Vector2 point) => new() { x = point.X, y = height - point.Y };
    }

    void SetColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);

    void SetClip(Rect clip, float height)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var box = new SDL_Rect { x = (int)min.X, y = (int)(height - max.Y), w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, &box);
    }
}
