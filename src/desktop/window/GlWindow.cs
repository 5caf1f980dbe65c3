/*
 * Starts SDL's video, makes a hidden window with a core context, and loads the OpenGL functions
 * through GraphicsCensus, so that objects made with Gl are counted. Each step needs the one before
 * it, and Dispose undoes them in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>A window with an OpenGL 3.3 context. It starts hidden.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlWindow(int width, int height)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display could be opened ({SDL_GetError()}).");

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(ViridaGame.Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window leaves the context null too, so one check covers both failures.
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException(
                $"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        // Looked up after the context is made, since some platforms resolve functions only for a
        // current one.
        Gl = GL.GetApi(name => GraphicsCensus.Intercept(name, SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    /// <summary>The context, current on the thread that made the window.</summary>
    public SDL_GLContextState* Context => context;

    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
