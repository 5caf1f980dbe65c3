using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>A frame's meshes, gathered into one instanced draw call for each mesh and surface.</summary>
internal sealed class MeshBatches(GL gl, MeshCache meshes) : IDisposable
{
    private readonly Dictionary<(Mesh, Surface, bool), Batch> known = [];
    private readonly List<Batch> used = [];
    private readonly List<Instance> instances = [];
    private readonly uint buffer = gl.GenBuffer();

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
        known.Clear();
    }

    public void Add(Mesh mesh, in Surface surface, in Instance instance, float distance)
    {
        ref readonly var m = ref instance.Placement;
        var mirrored = Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0f;
        if (!known.TryGetValue((mesh, surface, mirrored), out var batch))
            known[(mesh, surface, mirrored)] = batch = new Batch(mesh, surface, mirrored);
        if (batch.Instances.Count == 0)
            used.Add(batch);
        batch.Distance = batch.Instances.Count == 0 ? distance : MathF.Min(batch.Distance, distance);
        batch.Instances.Add(instance);
    }

    /// <summary>Orders the batches by kind, then solid ones from the front and the others from the back.</summary>
    public void Upload()
    {
        used.Sort(static (a, b) => a.Surface.Kind != b.Surface.Kind
            ? a.Surface.Kind - b.Surface.Kind
            : a.Distance.CompareTo(b.Distance) * (a.Surface.IsSolid ? 1 : -1));
        instances.Clear();
        foreach (var batch in used)
        {
            batch.First = instances.Count;
            instances.AddRange(batch.Instances);
        }
        gl.Fill(buffer, instances);
    }

    /// <summary>Draws the kinds from one to another. Without programs, it draws with whatever is in use.</summary>
    public unsafe void Draw(ShaderKind from, ShaderKind to, SurfacePrograms? programs)
    {
        Surface? applied = null;
        foreach (var batch in used)
        {
            if (batch.Surface.Kind < from || batch.Surface.Kind > to)
                continue;
            if (batch.Surface != applied)
                programs?.Apply(batch.Surface);
            applied = batch.Surface;

            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindVertexArray(meshes.Fetch(batch.Mesh));
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            for (var i = 0; i < Instance.Attributes; i++)
            {
                gl.VertexAttribPointer(MeshCache.FirstInstanceAttribute + (uint)i, 4, VertexAttribPointerType.Float, false,
                    (uint)sizeof(Instance), (void*)(batch.First * sizeof(Instance) + i * sizeof(Vector4)));
            }
            gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)batch.Mesh.Vertices.Length, (uint)batch.Instances.Count);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    private sealed record Batch(Mesh Mesh, Surface Surface, bool Mirrored)
    {
        public List<Instance> Instances { get; } = [];

        public float Distance { get; set; }

        public int First { get; set; }
    }
}
