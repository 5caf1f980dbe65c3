using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// Draws a host's whole picture: the scene, its post-processing, the enemy's shots and the interface.
/// </summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private readonly SceneRenderer scene = new(gl);
    private readonly PostProcessor post = new(gl);
    private readonly InterfacePass canvases = new(gl);
    private Scene? adopted;

    /// <summary>The triangles of meshes in the last frame's picture, not counting shadows.</summary>
    public int Triangles => scene.Triangles;

    public void Draw(Host host, Viewport viewport)
    {
        if (host.Scene != adopted)
            scene.Adopt(adopted = host.Scene);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (Camera.Main is { } camera)
        {
            var graphics = host.Use<GraphicsState>();
            var (width, height) = graphics.SceneSize(host.Display);
            scene.Draw(host.Scene, camera, graphics, width, height, Time.FrameCount);
            post.Draw(scene.Target, scene.WasMultisampled, camera, graphics, viewport);
            scene.DrawEnemyShots(viewport);
        }
        else
        {
            viewport.Begin(gl);
            gl.ClearColor(0f, 0f, 0f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        canvases.Draw(viewport);
    }

    public void Dispose()
    {
        scene.Dispose();
        post.Dispose();
        canvases.Dispose();
    }
}
