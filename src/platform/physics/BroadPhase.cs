using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>
/// Finds the pairs of boxes that overlap and whose layers meet. Layers are matched two at a time, so a swarm of shots
/// is never compared with itself; where both are crowded, one goes into a grid on the ground plane.
/// </summary>
/// <remarks>
/// The grid is sorted by cell into one flat array, so a cell's boxes lie side by side in memory and nothing points
/// from one to the next; it holds only where each box is in the list of boxes, which keeps it small enough to stay in
/// the cache beside everything else of a step. A box goes into every cell it covers; a pair that shares several cells is kept only in the
/// cell that holds the lowest corner of their overlap, so no list of visits is needed to meet it once.
/// </remarks>
internal sealed class BroadPhase(LayerMatrix matrix)
{
    private const int FewEnoughToScan = 12;
    private const float CellSize = 1.5f;
    private const float PerCell = 1f / CellSize;
    private const int MostCellsPerBox = 16;

    private readonly List<Box>[] layers = [.. Enumerable.Range(0, LayerMatrix.Count).Select(_ => new List<Box>())];
    private readonly List<Box> oversized = [];
    private readonly List<(int First, int Second)> pairs = [];
    private int[] bucketStarts = [];
    private int bucketCount;
    private Entry[] entries = [];

    public void Clear()
    {
        foreach (var layer in layers)
            layer.Clear();
    }

    public void Add(int id, int layer, in Bounds bounds) => layers[layer].Add(new Box(id, bounds));

    public ReadOnlySpan<(int First, int Second)> FindPairs()
    {
        pairs.Clear();
        for (var a = 0; a < layers.Length; a++)
        {
            for (var b = a; b < layers.Length && layers[a].Count > 0; b++)
            {
                if (layers[b].Count > 0 && (matrix[a] >> b & 1) != 0)
                    Match(CollectionsMarshal.AsSpan(layers[a]), CollectionsMarshal.AsSpan(layers[b]), a == b);
            }
        }
        return CollectionsMarshal.AsSpan(pairs);
    }

    private void Match(ReadOnlySpan<Box> visitors, ReadOnlySpan<Box> residents, bool sameLayer)
    {
        if (Math.Min(visitors.Length, residents.Length) <= FewEnoughToScan)
        {
            foreach (ref readonly var visitor in visitors)
                Scan(visitor, residents, sameLayer);
            return;
        }

        FillGrid(residents);
        if (sameLayer)
        {
            MatchWithinCells(residents);
            foreach (var box in oversized)
                ScanFromOversized(box, residents);
            return;
        }

        foreach (ref readonly var visitor in visitors)
        {
            if (!TryCover(visitor.Bounds, out var cells))
            {
                Scan(visitor, residents, sameLayer: false);
                continue;
            }
            Scan(visitor, CollectionsMarshal.AsSpan(oversized), sameLayer: false);
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                for (var x = cells.MinX; x <= cells.MaxX; x++)
                    Visit(visitor, residents, x, z);
            }
        }
    }

    /// <summary>Sorts the residents into their cells: a count of each bucket, then the boxes themselves.</summary>
    private void FillGrid(ReadOnlySpan<Box> residents)
    {
        var buckets = (int)BitOperations.RoundUpToPowerOf2((uint)residents.Length * 2);
        if (bucketStarts.Length < buckets + 1)
            bucketStarts = new int[buckets + 1];
        bucketCount = buckets;
        var starts = bucketStarts.AsSpan(0, buckets + 1);
        starts.Clear();
        oversized.Clear();

        var placed = 0;
        for (var i = 0; i < residents.Length; i++)
        {
            if (!TryCover(residents[i].Bounds, out var cells))
            {
                oversized.Add(residents[i]);
                continue;
            }
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                for (var x = cells.MinX; x <= cells.MaxX; x++)
                    starts[Bucket(x, z)]++;
            }
            placed += (cells.MaxX - cells.MinX + 1) * (cells.MaxZ - cells.MinZ + 1);
        }
        for (var i = 1; i < buckets; i++)
            starts[i] += starts[i - 1];
        starts[buckets] = placed;
        if (entries.Length < placed)
            entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)placed)];

        // Each bucket is filled from its end back, which leaves its count where its start belongs. The cells are worked
        // out again rather than kept, which costs less than the memory that keeping them would take from the cache.
        for (var i = 0; i < residents.Length; i++)
        {
            if (!TryCover(residents[i].Bounds, out var cells))
                continue;
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                for (var x = cells.MinX; x <= cells.MaxX; x++)
                    entries[--starts[Bucket(x, z)]] = new Entry(i, x, z);
            }
        }
    }

    /// <summary>Every pair of one layer that shares a cell, met in the one cell of theirs that counts.</summary>
    private void MatchWithinCells(ReadOnlySpan<Box> residents)
    {
        var starts = bucketStarts;
        for (var bucket = 0; bucket < bucketCount; bucket++)
        {
            var end = starts[bucket + 1];
            for (var i = starts[bucket]; i < end - 1; i++)
            {
                ref readonly var one = ref entries[i];
                ref readonly var box = ref residents[one.Resident];
                for (var j = i + 1; j < end; j++)
                {
                    ref readonly var other = ref entries[j];
                    if (one.X != other.X || one.Z != other.Z)
                        continue;
                    ref readonly var otherBox = ref residents[other.Resident];
                    if (box.Bounds.Overlaps(otherBox.Bounds) && IsCellOfPair(one.X, one.Z, box.Bounds, otherBox.Bounds))
                        pairs.Add(box.Id < otherBox.Id ? (box.Id, otherBox.Id) : (otherBox.Id, box.Id));
                }
            }
        }
    }

    /// <summary>Meets a box too big for the grid with all of its layer; two such boxes meet once.</summary>
    private void ScanFromOversized(in Box box, ReadOnlySpan<Box> residents)
    {
        foreach (ref readonly var resident in residents)
        {
            if (resident.Id == box.Id || !box.Bounds.Overlaps(resident.Bounds))
                continue;
            if (TryCover(resident.Bounds, out _))
                pairs.Add(box.Id < resident.Id ? (box.Id, resident.Id) : (resident.Id, box.Id));
            else if (box.Id < resident.Id)
                pairs.Add((box.Id, resident.Id));
        }
    }

    private void Visit(in Box visitor, ReadOnlySpan<Box> residents, int x, int z)
    {
        var bucket = Bucket(x, z);
        for (int i = bucketStarts[bucket], end = bucketStarts[bucket + 1]; i < end; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.X != x || entry.Z != z)
                continue;
            ref readonly var resident = ref residents[entry.Resident];
            if (visitor.Bounds.Overlaps(resident.Bounds) && IsCellOfPair(x, z, visitor.Bounds, resident.Bounds))
                pairs.Add((visitor.Id, resident.Id));
        }
    }

    /// <summary>Whether the cell holds the lowest corner of where the two boxes overlap, which both of them cover.</summary>
    private static bool IsCellOfPair(int x, int z, in Bounds one, in Bounds other) =>
        Cell(MathF.Max(one.Min.X, other.Min.X)) == x && Cell(MathF.Max(one.Min.Z, other.Min.Z)) == z;

    private int Bucket(int x, int z) => (x + z * 181) & (bucketCount - 1);

    private void Scan(in Box visitor, ReadOnlySpan<Box> residents, bool sameLayer)
    {
        foreach (ref readonly var resident in residents)
        {
            if ((!sameLayer || visitor.Id < resident.Id) && visitor.Bounds.Overlaps(resident.Bounds))
                pairs.Add((visitor.Id, resident.Id));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Cell(float position) => (int)MathF.Floor(Math.Clamp(position * PerCell, -1e8f, 1e8f));

    private static bool TryCover(in Bounds bounds, out Cells cells)
    {
        cells = new Cells(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));
        return (cells.MaxX - cells.MinX + 1L) * (cells.MaxZ - cells.MinZ + 1L) <= MostCellsPerBox;
    }

    private readonly struct Box(int id, Bounds bounds)
    {
        public readonly int Id = id;
        public readonly Bounds Bounds = bounds;
    }

    /// <summary>The cells that a box covers.</summary>
    private readonly record struct Cells(int MinX, int MinZ, int MaxX, int MaxZ);

    /// <summary>A box, by its place among the residents, in one of the cells that it covers.</summary>
    private readonly struct Entry(int resident, int x, int z)
    {
        public readonly int Resident = resident;
        public readonly int X = x;
        public readonly int Z = z;
    }
}
