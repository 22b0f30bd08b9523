/*
 * Keeps rasters in order of last use and drops the oldest once they exceed the capacity. The list,
 * the dictionary and the byte count change together, under the gate. The cache holds one share of
 * each raster and each caller gets another, which it must dispose of.
 */
namespace Engine.Pictures;

/// <summary>The still pictures that were drawn last, up to a number of bytes.</summary>
internal sealed class RasterCache(long capacity)
{
    public static readonly RasterCache Shared = new(40 << 20);

    private readonly Lock gate = new();
    private readonly LinkedList<(Key Key, Raster Raster)> oldestFirst = [];
    private readonly Dictionary<Key, LinkedListNode<(Key Key, Raster Raster)>> entries = [];
    private long bytes;

    /// <summary>A share of the raster, good until it is disposed of even if the cache drops it meanwhile.</summary>
    public Raster Rent(Key key, Func<Raster> paint)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var known))
            {
                oldestFirst.Remove(known);
                oldestFirst.AddLast(known);
                return known.Value.Raster.Share();
            }
        }

        // Painting happens outside the lock, so two threads may paint one key; the later one keeps
        // its raster uncached.
        var raster = paint();
        lock (gate)
        {
            if (entries.ContainsKey(key)) return raster;
            entries[key] = oldestFirst.AddLast((key, raster.Share()));
            // The newest entry stays even if it alone exceeds the capacity.
            bytes += raster.Bytes;
            while (bytes > capacity && entries.Count > 1) Drop(oldestFirst.First!);
        }
        return raster;
    }

    public void Release(Library library)
    {
        lock (gate)
        {
            // Copied to a list because Drop changes the dictionary.
            foreach (var entry in entries.Values.Where(entry => entry.Value.Key.View.Library == library).ToList()) Drop(entry);
        }
    }

    private void Drop(LinkedListNode<(Key Key, Raster Raster)> entry)
    {
        oldestFirst.Remove(entry);
        entries.Remove(entry.Value.Key);
        bytes -= entry.Value.Raster.Bytes;
        entry.Value.Raster.Dispose();
    }

    internal readonly record struct Key(View View, string Facts, SKSizeI Pixels);
}
