using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>
/// Finds the pairs of boxes that overlap and whose layers meet. Layers are matched two at a time, so a swarm of shots
/// is never compared with itself; where both are crowded, one goes into a grid on the ground plane.
/// </summary>
internal sealed class BroadPhase(LayerMatrix matrix)
{
    private const int FewEnoughToScan = 12;
    private const float CellSize = 1.5f;
    private const int MostCellsPerBox = 16;

    private readonly List<Box>[] layers = [.. Enumerable.Range(0, LayerMatrix.Count).Select(_ => new List<Box>())];
    private readonly List<(int Box, int Next)> links = [];
    private readonly List<Box> oversized = [];
    private readonly List<(int First, int Second)> pairs = [];
    private int[] buckets = [];
    private int[] lastVisitor = [];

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
        foreach (ref readonly var visitor in visitors)
        {
            if (!TryCover(visitor.Bounds, out var cells))
            {
                Scan(visitor, residents, sameLayer);
                continue;
            }
            Scan(visitor, CollectionsMarshal.AsSpan(oversized), sameLayer);
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                for (var x = cells.MinX; x <= cells.MaxX; x++)
                    Visit(visitor, Bucket(x, z), residents, sameLayer);
            }
        }
    }

    private void FillGrid(ReadOnlySpan<Box> residents)
    {
        if (lastVisitor.Length < residents.Length)
        {
            lastVisitor = new int[BitOperations.RoundUpToPowerOf2((uint)residents.Length)];
            buckets = new int[lastVisitor.Length * 4];
        }
        Array.Fill(buckets, -1);
        Array.Fill(lastVisitor, -1);
        links.Clear();
        oversized.Clear();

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
                {
                    ref var head = ref buckets[Bucket(x, z)];
                    links.Add((i, head));
                    head = links.Count - 1;
                }
            }
        }
    }

    private void Visit(in Box visitor, int bucket, ReadOnlySpan<Box> residents, bool sameLayer)
    {
        for (var link = buckets[bucket]; link >= 0; link = links[link].Next)
        {
            // A resident that shares several cells with the visitor is still met once.
            var resident = links[link].Box;
            if (lastVisitor[resident] == visitor.Id)
                continue;
            lastVisitor[resident] = visitor.Id;
            Scan(visitor, residents.Slice(resident, 1), sameLayer);
        }
    }

    private void Scan(in Box visitor, ReadOnlySpan<Box> residents, bool sameLayer)
    {
        foreach (ref readonly var resident in residents)
        {
            if ((!sameLayer || visitor.Id < resident.Id) && visitor.Bounds.Overlaps(resident.Bounds))
                pairs.Add((visitor.Id, resident.Id));
        }
    }

    private int Bucket(int x, int z) => (x + z * 181) & (buckets.Length - 1);

    private static bool TryCover(in Bounds bounds, out (int MinX, int MinZ, int MaxX, int MaxZ) cells)
    {
        cells = (Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));
        return (cells.MaxX - cells.MinX + 1L) * (cells.MaxZ - cells.MinZ + 1L) <= MostCellsPerBox;

        static int Cell(float position) => (int)MathF.Floor(Math.Clamp(position / CellSize, -1e8f, 1e8f));
    }

    private readonly struct Box(int id, Bounds bounds)
    {
        public readonly int Id = id;
        public readonly Bounds Bounds = bounds;
    }
}
