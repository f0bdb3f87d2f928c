/*
 * Makes a texture on the first request for a raster and hands out the same one until it is
 * dropped. Get moves a texture to the back of the list on its first use in a frame and counts it
 * as in use, so those untouched this frame gather at the front. EndFrame closes the frame: it
 * destroys from the front until the spares fit both limits, then restarts the counts.
 */
namespace Combwright.Engine.Drawing;

/// <summary>Keeps a host's textures for as long as they are in use, and the most recent others within a budget.</summary>
public sealed class TextureCache<TTexture>(Func<Raster, TTexture> create, Action<TTexture> destroy)
{
    /// <summary>
    /// 6,291,456 bytes: one spare of 1024 by 1024 takes 4,194,304 and fits, two do not.
    /// </summary>
    const long SpareBytes = 6 << 20;
    const int MostSpares = 256;
    const int BytesPerPixel = 4;

    readonly Dictionary<Raster, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> oldestFirst = [];
    long frame;
    long bytesInUse;
    int countInUse;

    public int Count => entries.Count;

    public long Bytes { get; private set; }

    public TTexture Get(Raster raster)
    {
        if (!entries.TryGetValue(raster, out var node))
        {
            // No frame is numbered -1, so the check below counts a new texture as in use.
            entries[raster] = node = oldestFirst.AddLast(new Entry(raster, create(raster), LastUsed: -1));
            Bytes += node.Value.Bytes;
        }

        if (node.Value.LastUsed != frame)
        {
            // Entry is a struct: Value gives a copy, ValueRef writes to the node itself.
            node.ValueRef.LastUsed = frame;
            oldestFirst.Remove(node);
            oldestFirst.AddLast(node);
            bytesInUse += node.Value.Bytes;
            countInUse++;
        }

        return node.Value.Texture;
    }

    public void EndFrame()
    {
        while (Bytes - bytesInUse > SpareBytes || Count - countInUse > MostSpares)
            DropOldest();

        (bytesInUse, countInUse) = (0, 0);
        frame++;
    }

    public void Clear()
    {
        while (Count > 0)
            DropOldest();
    }

    void DropOldest()
    {
        var oldest = oldestFirst.First!.Value;
        oldestFirst.RemoveFirst();
        entries.Remove(oldest.Raster);
        Bytes -= oldest.Bytes;
        destroy(oldest.Texture);
    }

    record struct Entry(Raster Raster, TTexture Texture, long LastUsed)
    {
        public readonly long Bytes => (long)Raster.Width * Raster.Height * BytesPerPixel;
    }
}
