using System.Runtime.InteropServices;
using static Brassmoor.Engine.DrawList;

namespace Brassmoor.Engine;

/// <summary>
/// Gathers quads, given from back to front, into few draw calls. A quad joins the earliest batch of its texture that
/// is not drawn before anything it covers, so the picture is the same as if all had been drawn in turn.
/// </summary>
sealed class Batcher
{
    // Overlap is judged on a grid of cells this many pixels wide, which errs only on the side of keeping the order.
    const int Cell = 8;

    readonly List<Vertex> given = [], sorted = [];
    readonly List<int> batchOfQuad = [];
    readonly List<Batch> batches = [];

    /// <summary>For each cell of the screen, the last batch that draws in it.</summary>
    int[] topmost = [];

    int columns, rows;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(sorted);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Forgets every quad, and prepares for a screen of that size.</summary>
    public void Clear(Vector2 size)
    {
        (columns, rows) = ((int)size.X / Cell + 1, (int)size.Y / Cell + 1);
        if (topmost.Length != columns * rows) topmost = new int[columns * rows];
        Array.Clear(topmost);
        given.Clear();
        batchOfQuad.Clear();
        batches.Clear();
    }

    /// <param name="bounds">The part of the screen in which the quad can draw.</param>
    public void Add(Texture texture, Rect clip, Rect bounds, ReadOnlySpan<Vertex> corners)
    {
        var (left, top) = (CellAt(bounds.X, columns), CellAt(bounds.Y, rows));
        var (width, bottom) = (CellAt(bounds.Right, columns) - left + 1, CellAt(bounds.Top, rows));
        var index = 0;
        for (var row = top; row <= bottom; row++)
            foreach (var covered in topmost.AsSpan(row * columns + left, width))
                index = Math.Max(index, covered);

        while (index < batches.Count && (Batches[index].Texture != texture || Batches[index].Clip != clip))
            index++;
        if (index == batches.Count) batches.Add(new(texture, clip, 0, 0));
        CollectionsMarshal.AsSpan(batches)[index].QuadCount++;
        batchOfQuad.Add(index);
        given.AddRange(corners);

        for (var row = top; row <= bottom; row++)
            topmost.AsSpan(row * columns + left, width).Fill(index);
    }

    /// <summary>Lays the vertices out batch by batch.</summary>
    public void Finish()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        var end = 0;
        foreach (ref var batch in all)
            batch.FirstQuad = end += batch.QuadCount;

        // Each batch is filled from its end, which leaves its first quad where it belongs.
        CollectionsMarshal.SetCount(sorted, given.Count);
        for (var quad = batchOfQuad.Count - 1; quad >= 0; quad--)
            CollectionsMarshal.AsSpan(given).Slice(quad * 4, 4).CopyTo(CollectionsMarshal.AsSpan(sorted)[(--all[batchOfQuad[quad]].FirstQuad * 4)..]);
    }

    static int CellAt(float pixel, int cells) => Math.Clamp((int)(pixel / Cell), 0, cells - 1);
}
