/*
 * Keeps the names of live OpenGL objects in one set per kind. As GlWindow loads its functions,
 * Intercept stores the driver's pointer in a static field and returns a wrapper's address in its
 * place. The wrapper calls the driver and reports the names to Note, and Count and Programs read
 * the sets under the same lock. The state is static, so it is shared by the whole process. The
 * presenter's showing thread loads its functions directly, so what it makes is not counted.
 */
using System.Runtime.InteropServices;

namespace Virida.Desktop;

/// <summary>
/// Counts the graphics objects that the driver holds for the game, by standing between the renderer and the
/// driver's functions that make and delete them. A leak shows as a count that grows from one scene to the next.
/// </summary>
internal static unsafe class GraphicsCensus
{
    /// <summary>
    /// Indexed by Kind, so a new kind needs a set here as well. The sets are separate because
    /// OpenGL numbers each kind on its own: buffer 1 and texture 1 can both be alive.
    /// </summary>
    private static readonly HashSet<uint>[] Live = [[], [], [], [], [], []];
    /// <summary>
    /// Guards the sets in Live. The wrappers call the driver outside it, so a slow driver call does
    /// not hold up a reader.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>
    /// Intercept fills each field before it gives out the wrapper that calls through it, so a
    /// wrapper never meets a null pointer.
    /// </summary>
    private static delegate* unmanaged<int, uint*, void> genBuffers, deleteBuffers, genTextures, deleteTextures,
        genVertexArrays, deleteVertexArrays, genFramebuffers, deleteFramebuffers, genRenderbuffers, deleteRenderbuffers;

    private static delegate* unmanaged<uint> createProgram;
    private static delegate* unmanaged<uint, void> deleteProgram;

    /// <summary>
    /// The values are indexes into Live, their order is the order of Count's text, and Name makes
    /// its words from the identifiers.
    /// </summary>
    private enum Kind
    {
        Buffers,
        Textures,
        VertexArrays,
        Programs,
        Framebuffers,
        Renderbuffers,
    }

    /// <summary>"12 buffers, 30 textures, ..." as things stand.</summary>
    public static string Count()
    {
        // Join runs the lazy query inside the lock, so the figures all belong to the same moment.
        lock (Gate)
        {
            return string.Join(", ", Enum.GetValues<Kind>().Select(kind => $"{Live[(int)kind].Count} {Name(kind)}"));
        }
    }

    /// <summary>The shader programs that the driver holds.</summary>
    public static int Programs
    {
        get
        {
            lock (Gate)
                return Live[(int)Kind.Programs].Count;
        }
    }

    /// <summary>The function to hand the renderer for a driver function of that name.</summary>
    public static nint Intercept(string name, nint real)
    {
        // A missing function stays missing. A wrapper here would look like a working function and
        // then call a null pointer.
        if (real == 0)
            return real;
        // Each case casts the pointer to the exact signature of its wrapper; a mismatch would
        // corrupt the call, and the compiler cannot catch it.
        switch (name)
        {
            case "glGenBuffers":
                genBuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenBuffers;
            case "glDeleteBuffers":
                deleteBuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&DeleteBuffers;
            case "glGenTextures":
                genTextures = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenTextures;
            case "glDeleteTextures":
                deleteTextures = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&DeleteTextures;
            case "glGenVertexArrays":
                genVertexArrays = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenVertexArrays;
            case "glDeleteVertexArrays":
                deleteVertexArrays = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&DeleteVertexArrays;
            case "glGenFramebuffers":
                genFramebuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenFramebuffers;
            case "glDeleteFramebuffers":
                deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&DeleteFramebuffers;
            case "glGenRenderbuffers":
                genRenderbuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenRenderbuffers;
            case "glDeleteRenderbuffers":
                deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)real;
                return (nint)(delegate* unmanaged<int, uint*, void>)&DeleteRenderbuffers;
            // Programs are made one at a time and returned by value, hence the different
            // signature.
            case "glCreateProgram":
                createProgram = (delegate* unmanaged<uint>)real;
                return (nint)(delegate* unmanaged<uint>)&CreateProgram;
            case "glDeleteProgram":
                deleteProgram = (delegate* unmanaged<uint, void>)real;
                return (nint)(delegate* unmanaged<uint, void>)&DeleteProgram;
            // Everything else goes straight to the driver, at no added cost per call.
            default:
                return real;
        }
    }

    /// <summary>
    /// Lower-casing turns Textures into "textures", but would run VertexArrays together as
    /// "vertexarrays".
    /// </summary>
    private static string Name(Kind kind) => kind switch
    {
        Kind.VertexArrays => "vertex arrays",
        _ => $"{kind}".ToLowerInvariant(),
    };

    /// <summary>
    /// Adding a name already present or removing an absent one changes nothing, so deleting name 0
    /// or the same name twice does not upset the count. A count of zero touches no names.
    /// </summary>
    private static void Note(Kind kind, int count, uint* names, bool made)
    {
        lock (Gate)
        {
            for (var i = 0; i < count; i++)
            {
                if (made)
                    Live[(int)kind].Add(names[i]);
                else
                    Live[(int)kind].Remove(names[i]);
            }
        }
    }

    /// <summary>
    /// The attribute lets native code call this through a plain pointer; C# cannot call it
    /// directly, and no exception may escape it. The driver goes first, because it writes the names
    /// that Note reads.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void GenBuffers(int count, uint* names)
    {
        genBuffers(count, names);
        Note(Kind.Buffers, count, names, made: true);
    }

    /// <summary>
    /// The names are struck off before the driver frees them. Afterwards the driver could give the
    /// same name to another thread, and a late removal would strike off the new object.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteBuffers(int count, uint* names)
    {
        Note(Kind.Buffers, count, names, made: false);
        deleteBuffers(count, names);
    }

    /// <summary>
    /// Generating only reserves names, so a texture counts from here on, even before it has any
    /// storage.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void GenTextures(int count, uint* names)
    {
        genTextures(count, names);
        Note(Kind.Textures, count, names, made: true);
    }

    /// <summary>
    /// A call with count 3 and names 4, 5 and 6 takes three off the textures.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteTextures(int count, uint* names)
    {
        Note(Kind.Textures, count, names, made: false);
        deleteTextures(count, names);
    }

    [UnmanagedCallersOnly]
    private static void GenVertexArrays(int count, uint* names)
    {
        genVertexArrays(count, names);
        Note(Kind.VertexArrays, count, names, made: true);
    }

    [UnmanagedCallersOnly]
    private static void DeleteVertexArrays(int count, uint* names)
    {
        Note(Kind.VertexArrays, count, names, made: false);
        deleteVertexArrays(count, names);
    }

    [UnmanagedCallersOnly]
    private static void GenFramebuffers(int count, uint* names)
    {
        genFramebuffers(count, names);
        Note(Kind.Framebuffers, count, names, made: true);
    }

    /// <summary>
    /// As with buffers, the removal comes before the driver can hand the names out again.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteFramebuffers(int count, uint* names)
    {
        Note(Kind.Framebuffers, count, names, made: false);
        deleteFramebuffers(count, names);
    }

    [UnmanagedCallersOnly]
    private static void GenRenderbuffers(int count, uint* names)
    {
        genRenderbuffers(count, names);
        Note(Kind.Renderbuffers, count, names, made: true);
    }

    [UnmanagedCallersOnly]
    private static void DeleteRenderbuffers(int count, uint* names)
    {
        Note(Kind.Renderbuffers, count, names, made: false);
        deleteRenderbuffers(count, names);
    }

    /// <summary>
    /// The address of the local serves as an array of one, so Note needs no second form for
    /// programs.
    /// </summary>
    [UnmanagedCallersOnly]
    private static uint CreateProgram()
    {
        var name = createProgram();
        Note(Kind.Programs, 1, &name, made: true);
        return name;
    }

    /// <summary>
    /// The count falls when deletion is asked for, though OpenGL keeps a program that is in use
    /// until it no longer is.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteProgram(uint name)
    {
        Note(Kind.Programs, 1, &name, made: false);
        deleteProgram(name);
    }
}
