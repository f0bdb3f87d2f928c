using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Draws a draw list with SDL's renderer: on the GPU where there is one, otherwise in software. The picture is kept from
/// frame to frame, and a frame draws again only the boxes where it differs from the one before. It is kept in a texture the
/// size of the window, shown whole at every frame; or in a buffer of the window's own, of which only the boxes drawn are
/// shown: the back buffer, where the GL driver draws in software and can show parts of it, or the window's surface, where
/// SDL's own renderer draws in software. A window larger than the renderer's largest texture keeps no picture: each frame
/// is drawn whole, straight into it.
/// </summary>
sealed unsafe class SdlPainter : IDisposable
{
    /// <summary>Red, green, blue and alpha bytes, in that order in memory.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>
    /// The most pixels of a window drawn into, 2 GiB at four bytes a pixel: a driver that draws on the processor crashes in
    /// a window of twice as many, as one as wide and tall as a window can be, which it cannot address.
    /// </summary>
    const long MostPixels = 1L << 29;

    readonly SDL_Renderer* renderer;
    readonly TextureCache<nint> textures;
    readonly Dictionary<Raster, SKBitmap> painted = [];
    readonly HashSet<nint> opaque = [];
    readonly Damage damage = new();
    readonly FrameTally tally = new();
    readonly IWindowBuffer? buffer;
    readonly bool isSoftware;
    readonly int largestTexture;

    // Where the picture is kept when no buffer of the window's keeps it: none where the window is too large for a texture.
    SDL_Texture* kept;
    (int Width, int Height)? keptSize;
    bool isStraight;

    // Whether the last frame lacked a texture that could not be made; it is drawn again whole, and the texture tried again.
    bool lacksTexture;
    bool isLackingTextures;
    bool isBeyondReach;
    Quad[] shown = [];
    int shownCount = -1;
    Color shownBackground;
    Vector2 shownSize;
    PixelBox[] touched = [];

    public SdlPainter(SDL_Window* window)
    {
        WindowSurface.Prefer();
        renderer = CreateRenderer(window);
        if (renderer is null)
            throw new StartupException($"nothing can draw into the window: {SDL_GetError()}");

        isSoftware = SDL_GetRendererName(renderer) == WindowSurface.SoftwareRenderer;
        largestTexture = (int)SDL_GetNumberProperty(SDL_GetRendererProperties(renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0);
        var copies = FrontBufferCopies.For(renderer, window);
        var surface = copies is null ? WindowSurface.For(renderer, window) : null;
        buffer = (IWindowBuffer?)copies ?? surface;
        var keeping = copies is not null ? "in the back buffer" : surface is not null ? "in the window surface" : "in a texture";
        Log.Info($"Drawing with {SDL_GetRendererName(renderer)}, keeping the picture {keeping}.");
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        textures = new TextureCache<nint>(Upload, texture =>
        {
            opaque.Remove(texture);
            SDL_DestroyTexture((SDL_Texture*)texture);
        });
    }

    /// <summary>
    /// The renderer that SDL picks, unless GL would draw on the processor, where SDL's own renderer draws instead: such a GL
    /// driver spreads even a frame that changes a few boxes over a thread for each core, and took three times the processor
    /// that SDL's own renderer takes for a dragged piece, at every size. Where the display shows that GL can reach no GPU, GL
    /// is not even loaded to ask. A renderer named in the environment stands.
    /// </summary>
    static SDL_Renderer* CreateRenderer(SDL_Window* window)
    {
        var isNamed = SDL_GetHint(SDL_HINT_RENDER_DRIVER) is not null;
        if (!isNamed && !ProcessorGl.MayReachGpu(window))
        {
            Log.Info("The display offers GL no way to a GPU: SDL's own renderer draws for less.");
            return SDL_CreateRenderer(window, WindowSurface.SoftwareRenderer);
        }

        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is not null && !isNamed && ProcessorGl.Name(renderer) is { } driver)
        {
            Log.Info($"The GL driver, {driver}, draws on the processor: SDL's own renderer draws for less.");
            SDL_DestroyRenderer(renderer);
            renderer = null;
        }

        return renderer is not null ? renderer : SDL_CreateRenderer(window, WindowSurface.SoftwareRenderer);
    }

    /// <param name="exposed">Whether the window lost what it showed, so that all of it must be shown again.</param>
    public void Present(DrawList picture, bool exposed)
    {
        if (!IsWithinReach(picture.Size))
            return;

        var started = Stopwatch.GetTimestamp();
        Draw(picture);
        if (buffer is null)
        {
            if (kept is not null)
                ShowKept();

            SDL_RenderPresent(renderer);
        }
        else
        {
            // The buffer shows what the driver has drawn, so what the renderer holds back goes to it first.
            SDL_FlushRenderer(renderer);
            if (damage.IsWhole || exposed)
                buffer.ShowWhole(renderer, PixelBox.Of(picture.Size));
            else
                buffer.Show(damage.Boxes);
        }

        tally.Count(damage, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>The pixels that the renderer makes of a picture, as they are kept to be shown.</summary>
    public SKBitmap ReadBack(DrawList picture)
    {
        if (!IsWithinReach(picture.Size))
            throw new IOException($"the window, at {picture.Size.X}x{picture.Size.Y}, is too large to be drawn into");

        Draw(picture);
        return ReadTarget(kept);
    }

    /// <summary>The pixels of a picture drawn whole into a texture of its own, beside the kept one, which it leaves as it is.</summary>
    public SKBitmap ReadWhole(DrawList picture)
    {
        var whole = MakeTarget(picture.Size, out var refusal);
        if (whole is null)
            throw new IOException($"the picture cannot be drawn apart from the window: {refusal}");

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
        var white = new Quad(Raster.White, Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Rect.Unit, Color.White, Rect.Unit);
        var box = new SDL_Rect { w = 1, h = 1 };
        SDL_SetRenderClipRect(renderer, &box);
        foreach (var quad in (ReadOnlySpan<Quad>)[white with { Raster = default }, white, white with { Up = -Vector2.UnitX, Across = Vector2.UnitY }])
            Draw(quad, 1);

        SDL_FlushRenderer(renderer);
        textures.Clear();

        // The window is not shown yet, so the swap that readies the back buffer for the first frame shows nothing.
        if (buffer is not null)
            RefitBuffer();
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

    /// <exception cref="IOException">The renderer could not make the texture.</exception>
    nint Upload(Raster raster)
    {
        using var pixels = painted.Remove(raster, out var ready) ? ready : raster.Paint();
        var texture = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        if (texture is null)
            throw new IOException($"a texture of {raster.Width}x{raster.Height} for {raster.Sprite.Name} could not be made: {SDL_GetError()}");

        if (isSoftware)
        {
            using var straight = Unpremultiplied(pixels);
            SDL_UpdateTexture(texture, null, straight.GetPixels(), straight.RowBytes);
        }
        else
        {
            SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
        }

        SDL_SetTextureBlendMode(texture, Blending);
        if (isSoftware && IsOpaque(pixels))
            opaque.Add((nint)texture);

        return (nint)texture;
    }

    // SDL's own renderer blends a picture whose colour is not weighed by its alpha with the processor's vector instructions,
    // and one whose colour is, as Skia paints it, one pixel at a time, at several times the cost; GPUs take either alike.
    SDL_BlendMode Blending => isSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    static SKBitmap Unpremultiplied(SKBitmap premultiplied)
    {
        var straight = new SKBitmap(premultiplied.Width, premultiplied.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = premultiplied.PeekPixels();
        if (!source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes))
            throw new IOException($"a picture of {premultiplied.Width}x{premultiplied.Height} could not be converted for the renderer");

        return straight;
    }

    /// <summary>Whether a window of a picture's size can be drawn into; until it can, nothing is drawn, and then a whole frame.</summary>
    bool IsWithinReach(Vector2 size)
    {
        var isWithin = (long)size.X * (long)size.Y <= MostPixels;
        if (!isWithin && !isBeyondReach)
        {
            Log.Warning($"The window, at {size.X}x{size.Y}, is larger than any that can be drawn into: nothing is drawn until it is smaller.");
            ForgetKept();
        }
        else if (isWithin && isBeyondReach)
        {
            Log.Info("The window can be drawn into again.");
        }

        isBeyondReach = !isWithin;
        return isWithin;
    }

    /// <summary>Brings the kept picture up to date with this one, drawing only where they differ.</summary>
    void Draw(DrawList picture)
    {
        // Whichever keeps the picture must be of its size, or be made anew and drawn into whole.
        if (buffer is not null)
        {
            if (!buffer.Fits(PixelBox.Of(picture.Size)))
                RefitBuffer();
        }
        else if (keptSize != ((int)picture.Size.X, (int)picture.Size.Y))
        {
            Keep(picture.Size);
        }

        // Drawn straight into the window, a frame finds nothing of the last one there.
        if (isStraight)
            ForgetKept();

        lacksTexture = false;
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
        if (lacksTexture)
            ForgetKept();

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

    void RefitBuffer()
    {
        buffer!.Refit(renderer);
        ForgetKept();
    }

    void Keep(Vector2 size)
    {
        if (kept is not null)
            SDL_DestroyTexture(kept);

        kept = MakeTarget(size, out var refusal);
        keptSize = ((int)size.X, (int)size.Y);
        ForgetKept();
        if (kept is null && !isStraight)
            Log.Warning($"The window, at {size.X}x{size.Y}, is larger than a picture that the renderer can keep ({refusal}): each frame is drawn whole, straight into it.");
        else if (kept is not null && isStraight)
            Log.Info("The window fits a kept picture again.");

        isStraight = kept is null;
    }

    /// <summary>A texture to draw a picture into, or none where the renderer cannot make one of its size.</summary>
    SDL_Texture* MakeTarget(Vector2 size, out string refusal)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        refusal = $"it keeps none wider or taller than {largestTexture}";
        if (largestTexture > 0 && Math.Max(width, height) > largestTexture)
            return null;

        var target = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (target is null)
        {
            refusal = SDL_GetError() ?? "";
            return null;
        }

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

    static bool IsOpaque(SKBitmap pixels)
    {
        var bytes = pixels.GetPixelSpan();
        const int Alpha = 3;
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var x = Alpha; x < line.Length; x += 4)
            {
                if (line[x] != byte.MaxValue)
                    return false;
            }
        }

        return true;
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

        // A picture of a fixed size, such as the sky behind every screen, is stretched over what it fills: on the processor
        // that costs more than all the rest of a whole frame, so it is painted at the size shown instead, once.
        if (isSoftware && isUpright && raster.Sprite.FixedPixels is not null && quad.Window == Rect.Unit)
            raster = raster with { Width = Math.Clamp((int)MathF.Round(box.w), 1, Raster.MaxPixels), Height = Math.Clamp((int)MathF.Round(box.h), 1, Raster.MaxPixels) };

        var texture = Texture(raster);
        if (texture is null)
            return;

        // A colour weighed by its alpha is tinted by a colour so weighed.
        var (tint, window) = (quad.Tint, quad.Window);
        var weight = isSoftware ? 1 : tint.A;
        SDL_SetTextureColorModFloat(texture, tint.R * weight, tint.G * weight, tint.B * weight);
        SDL_SetTextureAlphaModFloat(texture, tint.A);

        // On the processor, blending costs several times a copy, and an opaque picture drawn upright and opaque covers what
        // is under it all the same; turned, its corners are clear.
        if (isSoftware)
        {
            var isCover = isUpright && tint.A >= 1 && opaque.Contains((nint)texture);
            SDL_SetTextureBlendMode(texture, isCover ? SDL_BlendMode.SDL_BLENDMODE_NONE : Blending);
        }

        var source = new SDL_FRect
        {
            x = window.X * raster.Width,
            y = (1 - window.Max.Y) * raster.Height,
            w = window.Width * raster.Width,
            h = window.Height * raster.Height,
        };
        if (isUpright)
            SDL_RenderTexture(renderer, texture, &source, &box);
        else if (!isSoftware)
            SDL_RenderTextureAffine(renderer, texture, &source, &topLeft, &topRight, &bottomLeft);
        else
            DrawTurned(quad, texture, source, Flip(quad.Origin + (quad.Across + quad.Up) / 2), topLeft, topRight, bottomLeft);

        SDL_FPoint Flip(Vector2 point) => new() { x = point.X, y = height - point.Y };
    }

    /// <summary>
    /// Draws a quad that is not upright with SDL's software renderer. That renderer draws turned textures as triangles,
    /// which would not blend at all where their colour is premultiplied, and which it does not filter: a quad that is only
    /// turned and stretched along its sides, as nearly all are, is drawn as a turned rectangle instead, which blends and
    /// filters as an upright one does; only a slanted one is drawn as triangles.
    /// </summary>
    void DrawTurned(in Quad quad, SDL_Texture* texture, SDL_FRect source, SDL_FPoint centre, SDL_FPoint topLeft, SDL_FPoint topRight, SDL_FPoint bottomLeft)
    {
        const float Square = 1e-4f;
        var (across, up) = (quad.Across.Length(), quad.Up.Length());
        if (MathF.Abs(Vector2.Dot(quad.Across, quad.Up)) <= Square * across * up)
        {
            // Turned clockwise on the display, whose rows run down, from the direction of its bottom edge.
            var turned = new SDL_FRect { x = centre.x - across / 2, y = centre.y - up / 2, w = across, h = up };
            var degrees = double.RadiansToDegrees(Math.Atan2(-quad.Across.Y, quad.Across.X));
            var isMirrored = quad.Across.X * quad.Up.Y - quad.Across.Y * quad.Up.X < 0;
            SDL_RenderTextureRotated(renderer, texture, &source, &turned, degrees, null, isMirrored ? SDL_FlipMode.SDL_FLIP_VERTICAL : SDL_FlipMode.SDL_FLIP_NONE);
            return;
        }

        SDL_RenderTextureAffine(renderer, texture, &source, &topLeft, &topRight, &bottomLeft);
    }

    /// <summary>The texture of a raster, or none where the renderer cannot make it now: it is tried again at the next frame drawn.</summary>
    SDL_Texture* Texture(Raster raster)
    {
        try
        {
            var texture = (SDL_Texture*)textures.Get(raster);
            if (isLackingTextures)
                Log.Info("Textures can be made again.");

            isLackingTextures = false;
            return texture;
        }
        catch (IOException failure)
        {
            if (!isLackingTextures)
                Log.Warning($"A picture is left out of the frame, and the frame drawn again later: {failure.Message}");

            (isLackingTextures, lacksTexture) = (true, true);
            return null;
        }
    }

    void SetColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);

    void SetClip(PixelBox clip, float height)
    {
        var box = new SDL_Rect { x = clip.Left, y = (int)height - clip.Top, w = clip.Width, h = clip.Height };
        SDL_SetRenderClipRect(renderer, &box);
    }
}
