using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Draws a draw list with SDL's renderer: on the GPU where there is one, otherwise in software. The picture is kept from
/// frame to frame, and a frame draws again only the boxes where it differs from the one before. It is kept in a texture the
/// size of the window, shown whole at every frame; or, where the driver draws in software and can show parts of the back
/// buffer, in the back buffer itself, and only the boxes drawn are shown.
/// </summary>
sealed unsafe class SdlPainter : IDisposable
{
    /// <summary>Red, green, blue and alpha bytes, in that order in memory.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SDL_Renderer* renderer;
    readonly TextureCache<nint> textures;
    readonly Dictionary<Raster, SKBitmap> painted = [];
    readonly Damage damage = new();
    readonly FrameTally tally = new();
    readonly FrontBufferCopies? copies;

    // Where the picture is kept when the back buffer does not keep it.
    SDL_Texture* kept;
    (int Width, int Height) keptSize;
    Quad[] shown = [];
    int shownCount = -1;
    Color shownBackground;
    Vector2 shownSize;
    PixelBox[] touched = [];

    public SdlPainter(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            renderer = SDL_CreateRenderer(window, "software");

        if (renderer is null)
            throw new StartupException($"nothing can draw into the window: {SDL_GetError()}");

        copies = FrontBufferCopies.For(renderer, window);
        Log.Info($"Drawing with {SDL_GetRendererName(renderer)}, keeping the picture {(copies is null ? "in a texture" : "in the back buffer")}.");
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        textures = new TextureCache<nint>(Upload, static texture => SDL_DestroyTexture((SDL_Texture*)texture));
    }

    /// <param name="exposed">Whether the window lost what it showed, so that all of it must be shown again.</param>
    public void Present(DrawList picture, bool exposed)
    {
        var started = Stopwatch.GetTimestamp();
        Draw(picture);
        if (copies is null)
        {
            ShowKept();
            SDL_RenderPresent(renderer);
        }
        else
        {
            // The copies take what the driver has drawn, so what the renderer holds back goes to it first.
            SDL_FlushRenderer(renderer);
            if (damage.IsWhole || exposed)
                copies.ShowWhole(renderer, PixelBox.Of(picture.Size));
            else
                copies.Show(damage.Boxes);
        }

        tally.Count(damage, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>The pixels that the renderer makes of a picture, as they are kept to be shown.</summary>
    public SKBitmap ReadBack(DrawList picture)
    {
        Draw(picture);
        return ReadTarget(kept);
    }

    /// <summary>The pixels of a picture drawn whole into a texture of its own, beside the kept one, which it leaves as it is.</summary>
    public SKBitmap ReadWhole(DrawList picture)
    {
        var whole = MakeTarget(picture.Size);
        try
        {
            SDL_SetRenderTarget(renderer, whole);
            DrawBox(picture, PixelBox.Of(picture.Size), []);
            return ReadTarget(whole);
        }
        finally
        {
            SDL_SetRenderTarget(renderer, null);
            SDL_DestroyTexture(whole);
            EndFrame();
        }
    }

    /// <summary>Lets go of every texture, as when the device that held them was lost; the next frame is drawn whole.</summary>
    public void ForgetTextures()
    {
        textures.Clear();
        ForgetKept();
    }

    /// <summary>The kept picture is lost, as when the driver drops what its targets held: the next frame is drawn whole.</summary>
    public void ForgetKept() => shownCount = -1;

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

        // The window is not shown yet, so the swap that readies the back buffer for the first frame shows nothing.
        if (copies is not null)
            RefitBackBuffer();
    }

    /// <summary>Takes pictures painted elsewhere, for the textures of the next frame drawn.</summary>
    public void Adopt(Dictionary<Raster, SKBitmap> pictures)
    {
        foreach (var (raster, bitmap) in pictures)
            painted.Add(raster, bitmap);
    }

    public void Dispose()
    {
        if (kept is not null)
            SDL_DestroyTexture(kept);

        SDL_DestroyRenderer(renderer);
    }

    nint Upload(Raster raster)
    {
        using var pixels = painted.Remove(raster, out var ready) ? ready : raster.Paint();
        var texture = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return (nint)texture;
    }

    /// <summary>Brings the kept picture up to date with this one, drawing only where they differ.</summary>
    void Draw(DrawList picture)
    {
        // Whichever keeps the picture must be of its size, or be made anew and drawn into whole.
        if (copies is not null)
        {
            if (!copies.Fits(PixelBox.Of(picture.Size)))
                RefitBackBuffer();
        }
        else if (kept is null || keptSize != ((int)picture.Size.X, (int)picture.Size.Y))
        {
            Keep(picture.Size);
        }

        if (shownCount < 0)
            damage.Everything();
        else
            damage.Find(shown.AsSpan(0, shownCount), shownBackground, shownSize, picture);

        SDL_SetRenderTarget(renderer, kept);
        if (damage.IsWhole)
        {
            DrawBox(picture, PixelBox.Of(picture.Size), []);
        }
        else if (damage.Boxes.Count > 0)
        {
            var boxes = FindTouched(picture.Quads);
            foreach (var box in damage.Boxes)
                DrawBox(picture, box, boxes);
        }

        SDL_SetRenderTarget(renderer, null);
        Remember(picture);
        EndFrame();
    }

    /// <summary>
    /// Draws the picture over one box as a whole frame would draw it there: its background, then every quad that may touch it,
    /// each clipped to the box as well as to its own clip.
    /// </summary>
    /// <param name="boxes">What each quad may touch; with none, every quad is drawn.</param>
    void DrawBox(DrawList picture, PixelBox box, ReadOnlySpan<PixelBox> boxes)
    {
        var height = picture.Size.Y;
        SetClip(box, height);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SetColor(picture.Background);
        var fill = new SDL_FRect { x = box.Left, y = height - box.Top, w = box.Width, h = box.Height };
        SDL_RenderFillRect(renderer, &fill);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);

        var clip = box;
        var quads = picture.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            if (!boxes.IsEmpty && !boxes[i].Overlaps(box))
                continue;

            var quadClip = PixelBox.Clip(quads[i].Clip).Intersection(box);
            if (quadClip.IsEmpty)
                continue;

            if (quadClip != clip)
                SetClip(clip = quadClip, height);

            Draw(quads[i], height);
        }
    }

    ReadOnlySpan<PixelBox> FindTouched(ReadOnlySpan<Quad> quads)
    {
        if (touched.Length < quads.Length)
            touched = new PixelBox[quads.Length * 2];

        for (var i = 0; i < quads.Length; i++)
            touched[i] = PixelBox.Touched(quads[i]);

        return touched.AsSpan(0, quads.Length);
    }

    void Remember(DrawList picture)
    {
        var quads = picture.Quads;
        if (shown.Length < quads.Length)
            shown = new Quad[quads.Length * 2];

        quads.CopyTo(shown);
        (shownCount, shownBackground, shownSize) = (quads.Length, picture.Background, picture.Size);
    }

    void EndFrame()
    {
        textures.EndFrame();

        // What was painted for this frame and not used by it would never be used.
        foreach (var unused in painted.Values)
            unused.Dispose();

        painted.Clear();
    }

    void RefitBackBuffer()
    {
        copies!.Refit(renderer);
        ForgetKept();
    }

    void Keep(Vector2 size)
    {
        if (kept is not null)
            SDL_DestroyTexture(kept);

        kept = MakeTarget(size);
        keptSize = ((int)size.X, (int)size.Y);
        ForgetKept();
    }

    SDL_Texture* MakeTarget(Vector2 size)
    {
        var target = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (target is null)
            throw new IOException($"the picture cannot be kept between frames: {SDL_GetError()}");

        // Shown pixel for pixel, replacing what is under it.
        SDL_SetTextureBlendMode(target, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(target, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return target;
    }

    void ShowKept()
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, kept, null, null);
    }

    SKBitmap ReadTarget(SDL_Texture* target)
    {
        SDL_SetRenderTarget(renderer, target);
        SDL_SetRenderClipRect(renderer, null);
        var read = SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        if (read is null)
            throw new IOException(SDL_GetError());

        var bitmap = ToBitmap(read->w, read->h, read->format, read->pixels, read->pitch);
        SDL_DestroySurface(read);
        return bitmap;
    }

    /// <summary>Pixels read back in some format, as an opaque bitmap in the game's own.</summary>
    public static SKBitmap ToBitmap(int width, int height, SDL_PixelFormat format, nint pixels, int pitch)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(width, height, format, pixels, pitch, Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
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

    void SetClip(PixelBox clip, float height)
    {
        var box = new SDL_Rect { x = clip.Left, y = (int)height - clip.Top, w = clip.Width, h = clip.Height };
        SDL_SetRenderClipRect(renderer, &box);
    }
}
