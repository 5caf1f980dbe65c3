/*
 * Turns the quads that QuadList collects into indexed triangles and draws them run by run, each
 * run with its own clip rectangle and an atlas page or none. Draw uploads the vertices in one go,
 * grows the shared index buffer if it is too short, then changes program whenever runs with and
 * without a page alternate. A page gets its texture when a run first needs it, and loses it at the
 * next Draw or Dispose that finds the page disposed.
 */
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Draws the canvases over the picture as batched quads, at the window's own pixels.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram textured, plain;
    private readonly QuadList quads = new();
    private readonly Dictionary<AtlasPage, uint> textures = [];
    private readonly uint layout, vertices, indices;
    private int indexedQuads;

    public InterfacePass(GL gl)
    {
        this.gl = gl;
        textured = ShaderProgram.Load(gl, "interface.vert", "interface.frag").WithSamplers("page");
        plain = ShaderProgram.Load(gl, "interface.vert", "interface.frag", "PLAIN");
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Nine floats, so 36 bytes, to a vertex; the order and widths must match the vertices of
        // QuadList and the inputs of interface.vert. The vertex array remembers this buffer, so
        // refilling it later needs no new description.
        gl.FloatAttributes(2, 2, 4, 1);
    }

    /// <summary>Expects the viewport to be set, and premultiplied blending on.</summary>
    public void Draw(Viewport viewport)
    {
        quads.Collect(viewport.Width, viewport.Height);
        ForgetDisposedPages();
        plain.Use().Set("size", new Vector2(viewport.Width, viewport.Height));
        // A uniform belongs to one program, so both are given the size. This one is left in use,
        // which is why isTextured starts out true.
        textured.Use().Set("size", new Vector2(viewport.Width, viewport.Height));
        // Bound before Index runs, since the vertex array is what records the index buffer.
        gl.BindVertexArray(layout);
        gl.Fill(BufferTargetARB.ArrayBuffer, vertices, quads.Vertices);
        Index(quads.Vertices.Length / 4);

        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        var isTextured = true;
        foreach (var run in quads.Runs)
        {
            var (corner, size) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Size));
            // Here isTextured still tells of the run before, so the program chosen is the other
            // one.
            if (run.Page is not null != isTextured)
                (isTextured ? plain : textured).Use();
            isTextured = run.Page is not null;
            if (run.Page is { } page)
                Bind(page);
            // The scissor counts in pixels of the framebuffer, not of the picture, so the
            // viewport's corner is added.
            gl.Scissor(viewport.X + (int)corner.X, viewport.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
            // Runs count in quads of six indices. The null pointer only carries an offset in
            // bytes: a run whose First is 10 starts at index 60, byte 240.
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)run.Count * 6, DrawElementsType.UnsignedInt,
                (uint*)null + run.First * 6);
        }
        // Left on, it would also clip later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        // Goes first, so that the textures of pages disposed along with it are deleted by the next
        // call.
        quads.Dispose();
        ForgetDisposedPages();
        textured.Dispose();
        plain.Dispose();
        gl.DeleteBuffers([vertices, indices]);
        gl.DeleteVertexArray(layout);
    }

    /// <summary>
    /// The indices depend only on the number of quads, so the buffer is rewritten just when it is
    /// too short, and then for twice the need: 100 quads make room for 200, or 1200 indices.
    /// </summary>
    private void Index(int quadCount)
    {
        if (quadCount <= indexedQuads)
            return;
        indexedQuads = quadCount * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[indexedQuads * 6];
        // Quad 1 has vertices 4 to 7, and its indices come out as 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < all.Length; i++)
            all[i] = i / 6 * 4 + corners[i % 6];
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, all, BufferUsageARB.StaticDraw);
    }

    private void Bind(AtlasPage page)
    {
        if (!textures.TryGetValue(page, out var texture))
        {
            // Null data only reserves the storage; the pixels arrive through the changes taken
            // below.
            textures[page] = texture = gl.NewTexture(TextureMinFilter.Linear);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
        }
        gl.Bind(0, texture);
        if (page.TakeChange() is not var (left, top, right, bottom))
            return;
        // The changed rectangle may be narrower than the page, so the device must be told how far
        // apart the rows lie in memory. The setting holds for later uploads too, hence the return
        // to 0.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, page.Width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, left, top, (uint)(right - left), (uint)(bottom - top), PixelFormat.Rgba,
            PixelType.UnsignedByte, (uint*)page.Pixels + top * page.Width + left);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void ForgetDisposedPages()
    {
        // Removing entries from a Dictionary while enumerating it is allowed in modern .NET;
        // adding them is not.
        foreach (var (page, texture) in textures)
        {
            if (page.IsDisposed && textures.Remove(page))
                gl.DeleteTexture(texture);
        }
    }
}
