using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// A frame's meshes, gathered by mesh and surface. Simple ones take one instanced draw call for all their copies;
/// of each detailed one, only the faces that can show are drawn.
/// </summary>
internal sealed class MeshBatches(GL gl, MeshCache meshes) : IDisposable
{
    // Both count vertices.
    private const int DetailedFrom = 240;
    private const int FlushEvery = 7500;

    private readonly Dictionary<(Mesh, Surface, bool), Batch> known = [];
    private readonly List<Batch> used = [];
    private readonly List<Instance> instances = [];
    private readonly List<Call> calls = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private uint[] indices = [];

    /// <summary>The triangles drawn since the batches were last uploaded.</summary>
    public int Triangles { get; private set; }

    public void Clear()
    {
        foreach (var batch in used)
            batch.Instances.Clear();
        used.Clear();
    }

    /// <summary>Lets go of the meshes and materials of a scene that has ended.</summary>
    public void Forget()
    {
        used.Clear();
        calls.Clear();
        known.Clear();
    }

    public void Add(Mesh mesh, in Surface surface, in Instance instance, float distance)
    {
        ref readonly var m = ref instance.Placement;
        var mirrored = Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0f;
        if (!known.TryGetValue((mesh, surface, mirrored), out var batch))
            known[(mesh, surface, mirrored)] = batch = new Batch(meshes.Fetch(mesh), surface, mirrored);
        var isPlain = m.M14 == 0f && instance.Emission == Vector4.Zero && IsOnlyMoved(m);
        if (batch.Instances.Count == 0)
            used.Add(batch);
        (batch.Distance, batch.IsPlain) = batch.Instances.Count == 0 ? (distance, isPlain)
            : (MathF.Min(batch.Distance, distance), batch.IsPlain && isPlain);
        batch.Instances.Add(instance);
    }

    /// <summary>Orders the batches by kind, then solid ones from the front and the others from the back.</summary>
    /// <param name="viewer">Who the faces of detailed meshes must be turned to; see <see cref="FaceFilter"/>.</param>
    public void Upload(Vector4 viewer, in Matrix4x4 viewProjection)
    {
        used.Sort(static (a, b) => a.Surface.Kind != b.Surface.Kind
            ? a.Surface.Kind - b.Surface.Kind
            : a.Distance.CompareTo(b.Distance) * (a.Surface.IsSolid ? 1 : -1));
        instances.Clear();
        calls.Clear();
        Triangles = 0;
        var indexCount = 0;
        foreach (var batch in used)
        {
            if (!batch.Surface.IsSolid || batch.Mesh.VertexCount < DetailedFrom)
            {
                calls.Add(new Call(batch, instances.Count, null));
                instances.AddRange(batch.Instances);
                continue;
            }

            foreach (var instance in batch.Instances)
            {
                if (indexCount + batch.Mesh.VertexCount > indices.Length)
                    Array.Resize(ref indices, (indexCount + batch.Mesh.VertexCount) * 2);
                var count = batch.Mesh.Select(new FaceFilter(instance.Matrix, viewer, viewProjection),
                    indices.AsSpan(indexCount));
                if (count == 0)
                    continue;
                calls.Add(new Call(batch, instances.Count, (indexCount, count)));
                instances.Add(instance);
                indexCount += count;
            }
        }
        gl.Fill(instanceBuffer, instances);
        gl.Fill<uint>(BufferTargetARB.CopyWriteBuffer, indexBuffer, indices.AsSpan(0, indexCount));
    }

    /// <summary>
    /// Draws the kinds from one to another. Without programs, it draws with whatever is in use. Given a first call and
    /// a budget of vertices, it stops once the budget is spent, and returns the call to go on from: the count of calls
    /// when all are drawn.
    /// </summary>
    public int Draw(ShaderKind from, ShaderKind to, SurfacePrograms? programs, int first = 0, int budget = int.MaxValue)
    {
        (Surface Surface, bool IsPlain)? applied = null;
        var unflushed = 0;
        for (var i = first; i < calls.Count; i++)
        {
            var call = calls[i];
            var surface = call.Batch.Surface;
            if (surface.Kind < from || surface.Kind > to)
                continue;
            if (budget <= 0)
                return i;
            if ((surface, call.Batch.IsPlain) != applied)
                programs?.Apply(surface, plain: call.Batch.IsPlain);
            applied = (surface, call.Batch.IsPlain);
            Draw(call);
            var vertices = call.Selection?.Count ?? call.Batch.Mesh.VertexCount * call.Batch.Instances.Count;
            (budget, Triangles) = (budget - vertices, Triangles + vertices / 3);

            // A software rasteriser's threads can fill in these triangles while this one prepares the next.
            if ((unflushed += call.Selection?.Count ?? 0) < FlushEvery)
                continue;
            gl.Flush();
            unflushed = 0;
        }
        return calls.Count;
    }

    /// <summary>Whether a draw from this call on has nothing left to draw.</summary>
    public bool IsDrawnFrom(int call) => call >= calls.Count;

    public void Dispose() => gl.DeleteBuffers([instanceBuffer, indexBuffer]);

    private unsafe void Draw(Call call)
    {
        var batch = call.Batch;
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(batch.Mesh.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < Instance.Attributes; i++)
        {
            gl.VertexAttribPointer(DeviceMesh.FirstInstanceAttribute + (uint)i, 4, VertexAttribPointerType.Float, false,
                (uint)sizeof(Instance), (void*)(call.FirstInstance * sizeof(Instance) + i * sizeof(Vector4)));
        }

        if (call.Selection is var (first, count))
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
        }
        else
        {
            gl.DrawArraysInstanced(
                PrimitiveType.Triangles, 0, (uint)batch.Mesh.VertexCount, (uint)batch.Instances.Count);
        }
    }

    /// <summary>Whether a placement is only a move, neither turning nor scaling what it places.</summary>
    private static bool IsOnlyMoved(in Matrix4x4 m)
    {
        const float Tolerance = 1e-4f;
        return (m.X.AsVector3() - Vector3.UnitX).LengthSquared() < Tolerance &&
            (m.Y.AsVector3() - Vector3.UnitY).LengthSquared() < Tolerance &&
            (m.Z.AsVector3() - Vector3.UnitZ).LengthSquared() < Tolerance;
    }

    /// <summary>A whole batch, or the selected indices of one of its instances.</summary>
    private readonly record struct Call(Batch Batch, int FirstInstance, (int First, int Count)? Selection);

    private sealed record Batch(DeviceMesh Mesh, Surface Surface, bool Mirrored)
    {
        public List<Instance> Instances { get; } = [];

        public float Distance { get; set; }

        /// <summary>
        /// Whether no copy glints or glows of its own, and all are only moved, neither turned nor scaled; see
        /// <c>lit.vert</c>.
        /// </summary>
        public bool IsPlain { get; set; }
    }
}
