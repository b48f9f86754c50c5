/*
 * Resolves driver functions into typed function pointers and holds the numeric constants passed to
 * them. The first use of a static field or method runs the initialisers: the library is loaded,
 * then Find looks up each entry point by its C name. After that a call goes straight to the
 * driver, without marshalling or error checks, so arguments must fit the C prototype. The few
 * methods at the end wrap common patterns: toggling a capability, creating or deleting a single
 * object, and filling a buffer. The calls act on the OpenGL context current on the calling thread,
 * whose bindings and switches persist until changed.
 */
using System.Runtime.InteropServices;

namespace ZizDesktop.Graphics;

/// <summary>
/// The calls of OpenGL 3.3 that we draw with. Raylib opens the window and the context, but its own drawing layer has no 32-bit indices,
/// stencil or multisampled targets. Not to be touched before the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Values are only unique within one kind of argument: 0x0001 is Lines to a draw call and One
    /// to a blend function. The compiler sees plain uints and cannot catch a constant given to the
    /// wrong parameter.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint Lines = 0x0001;
    public const uint TriangleStrip = 0x0005;
    public const uint Zero = 0x0000;
    public const uint One = 0x0001;
    public const uint SrcAlpha = 0x0302;
    public const uint OneMinusSrcAlpha = 0x0303;
    public const uint Less = 0x0201;
    public const uint Equal = 0x0202;
    public const uint LessOrEqual = 0x0203;
    public const uint NotEqual = 0x0205;
    public const uint Always = 0x0207;
    public const uint Front = 0x0404;
    public const uint Back = 0x0405;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint Culling = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint StencilTest = 0x0B90;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    /// <summary>
    /// While enabled, geometry in front of the near plane or behind the far plane is not clipped
    /// there; its depth is clamped to the range instead.
    /// </summary>
    public const uint DepthClamp = 0x864F;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Keep = 0x1E00;
    public const uint Replace = 0x1E01;
    /// <summary>
    /// Increment and Decrement stop at the ends of the range instead of wrapping: in an eight-bit
    /// stencil 255 stays 255 and 0 stays 0.
    /// </summary>
    public const uint Increment = 0x1E02;
    public const uint Decrement = 0x1E03;
    /// <summary>
    /// The three bits are combined with | for one Clear: 0x0100 | 0x0400 | 0x4000 is 0x4500.
    /// BlitFramebuffer takes the same bits.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint StencilBit = 0x0400;
    public const uint ColorBit = 0x4000;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    /// <summary>
    /// One 32-bit value for each pixel, 24 bits of depth and 8 of stencil. It goes with the format
    /// DepthStencil and the storage Depth24Stencil8.
    /// </summary>
    public const uint UnsignedInt24And8 = 0x84FA;
    public const uint Red = 0x1903;
    public const uint R8 = 0x8229;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent16 = 0x81A5;
    public const uint DepthStencil = 0x84F9;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Texture units are numbered consecutively from here, so unit 3 is Texture0 + 3 = 0x84C3.
    /// ActiveTexture takes this sum, whereas a sampler uniform takes the bare 3.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Reads the mipmap levels, so a texture with this filter needs a full chain, as GenerateMipmap
    /// makes. Without one it counts as incomplete and does not sample properly. It is valid for
    /// MinFilter only.
    /// </summary>
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint MirroredRepeat = 0x8370;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture through a shadow sampler
    /// yields the result of CompareFunction instead of the stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareFunction = 0x884D;
    public const uint CompareToTexture = 0x884E;
    /// <summary>
    /// Comes from an extension and is not part of core OpenGL 3.3.
    /// </summary>
    public const uint MaxAnisotropy = 0x84FE;
    /// <summary>
    /// Counted in pixels, not bytes; 0 means that rows are as long as the uploaded area is wide.
    /// Set it to the full width to upload a rectangle out of a larger picture.
    /// </summary>
    public const uint UnpackRowLength = 0x0CF2;
    /// <summary>
    /// Each source row starts at a multiple of this many bytes, 4 by default. A Red image 3 pixels
    /// wide would be read with 4 bytes to the row, so tightly packed rows of that kind need 1.
    /// </summary>
    public const uint UnpackAlignment = 0x0CF5;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    /// <summary>
    /// StreamDraw and StaticDraw are hints on how often the contents change. They affect where the
    /// driver keeps the buffer, not what may be done with it.
    /// </summary>
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw binding; the two targets below set
    /// one each, which a blit between framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthStencilAttachment = 0x821A;
    public const uint FramebufferComplete = 0x8CD5;
    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    /// <summary>
    /// Asks GetIntegerv for the framebuffer being drawn into; the read binding has a query of its
    /// own.
    /// </summary>
    public const uint FramebufferBinding = 0x8CA6;
    public const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static initialisers run in textual order, and Find
    /// uses this handle. It is never freed, since the pointers lead into the loaded library.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    /// <summary>
    /// Each signature is a hand-written match of the C prototype: enums and object names are uint,
    /// counts and coordinates int, booleans byte, and byte sizes and offsets nint. A wrong type or
    /// count compiles all the same and corrupts the call, so check both copies of the signature
    /// when adding one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Attaches a buffer to a numbered binding point, from which uniform blocks read, and also
    /// binds it to the general target.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    /// <summary>
    /// Takes source and destination factors for colour, then source and destination factors for
    /// alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Both rectangles are given as two opposite corners, not as a corner and a size. Depth and
    /// stencil can be copied with Nearest only.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. It gives the buffer a new store, so draws already issued still see the
    /// old contents; a null pointer allocates without filling.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// One byte for each channel, 0 to block writing and 1 to allow it. Clear obeys this mask too,
    /// as it does DepthMask and the scissor rectangle.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find("glCullFace");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader that is still attached is only marked, and goes once no program holds it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    /// <summary>
    /// Passing 0 keeps depth testing but stops depth writes, including those of Clear.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<uint, int, int, int, void> DrawArraysInstanced =
        (delegate* unmanaged<uint, int, int, int, void>)Find("glDrawArraysInstanced");
    /// <summary>
    /// Chooses the colour attachment that is written. A framebuffer with depth alone needs Zero
    /// here, which stands for none.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not a pointer to indices
    /// in memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Blocks until the commands issued so far have been carried out, so it stalls the calling
    /// thread.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Returns one recorded error and clears it; 0 means none. Errors stay recorded until asked
    /// for, so the one returned may stem from a much earlier call.
    /// </summary>
    public static readonly delegate* unmanaged<uint> GetError = (delegate* unmanaged<uint>)Find("glGetError");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    /// <summary>
    /// Returns text that the driver owns. Copy it and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    /// <summary>
    /// Returns -1 for a name that the linked program does not use, and the uniform calls silently
    /// ignore location -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Reads from the framebuffer of the read binding, starting with the bottom row.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// With null for the lengths, each source must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// Compares (reference &amp; mask) with (stored &amp; mask), the reference on the left: Less
    /// passes where the reference is less than the stored value.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc =
        (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");
    /// <summary>
    /// The three actions are for a failed stencil test, for a passed stencil test with a failed
    /// depth test, and for both passed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The value is declared uint where C has a signed int; both are 32 bits wide, so the constants
    /// above go in without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv = (delegate* unmanaged<int, int, float*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call, within the bound vertex
    /// array. Bind both first; binding another buffer later does not redirect the attribute.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>Keeps the runtime from looking the calls up before their first use, when there may be no context yet.</summary>
    static Gl()
    {
    }

    /// <summary>
    /// The setting outlasts the draw it was made for, so code that depends on a capability has to
    /// set it either way.
    /// </summary>
    public static void Switch(uint capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    /// <param name="generate">One of the <c>Gen</c> calls.</param>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // The driver writes through this pointer. A local lives on the stack, which the garbage
        // collector does not move, so it needs no pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <param name="delete">One of the <c>Delete</c> calls.</param>
    /// <param name="id">0 is ignored.</param>
    public static void Release(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>Replaces the contents of the buffer that is bound to <paramref name="target"/>.</summary>
    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        // An empty span pins to null and gives a size of 0, which leaves the buffer empty.
        // Otherwise the length is turned into bytes: 10 ints make 40.
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>
    /// Tries the library's own exports first and asks the driver's lookup function second. Both
    /// steps are needed on Windows: opengl32.dll exports only the oldest calls, and
    /// wglGetProcAddress finds only the newer ones. The latter also needs a current context, hence
    /// the rule that the window comes first.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // GetExport throws if the lookup function itself is missing, so its result needs no check.
        var lookUp = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup wants a zero-terminated C string, which this allocates outside the managed
        // heap; it is freed as soon as the lookup is done.
        var text = Marshal.StringToCoTaskMemUTF8(name);
        address = lookUp(text);
        Marshal.FreeCoTaskMem(text);
        // Thrown during static initialisation, this reaches the caller inside a
        // TypeInitializationException, and the class stays unusable for the rest of the process.
        // One missing call therefore stops the drawing at the start and not in mid-picture.
        return address != 0 ? address : throw new EntryPointNotFoundException($"The graphics driver lacks {name}.");
    }
}
