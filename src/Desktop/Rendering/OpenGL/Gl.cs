/*
 * Binds OpenGL functions to raw addresses in the graphics driver and exposes them as thin static
 * methods. The first method call runs the static initialisers, which resolve the required entry
 * points through Find, so one missing entry stops the whole class from being used. From then on a
 * method casts its stored address to the function's native signature and calls through it, with no
 * error check afterwards. Bindings, the current program and enabled capabilities live in the
 * OpenGL context, not here, so callers must order their calls themselves. Newer functions sit in a
 * nested class that resolves separately, and Offers tells whether the context has them.
 */
using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the world renderer needs. Raylib's own wrapper has no multisampled targets or depth
/// comparison. Touch this class only once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL standard. Being compile-time constants, they are copied
    /// into the code that uses them, so reading one doesn't start the entry point look-up or need a
    /// context.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// The first texture unit; the others follow in sequence, so unit 2 is Texture0 + 2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint ClampToEdge = 0x812F;
    public const uint TextureCompareMode = 0x884C;
    public const uint CompareRefToTexture = 0x884E;
    /// <summary>
    /// Rgba and DepthComponent describe the layout of pixels handed over or read back, while the
    /// names ending in a bit count choose how the driver stores them. TexImage2D takes one of both
    /// kinds, and they must agree on colour or depth.
    /// </summary>
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent16 = 0x81A5;
    public const uint DepthComponent24 = 0x81A6;
    /// <summary>
    /// Binding to this target sets the read and the draw framebuffer together; the next two set one
    /// and leave the other.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    /// <summary>
    /// Bits for the masks of Clear and BlitFramebuffer, to be joined with |: depth and colour
    /// together are 0x4100.
    /// </summary>
    public const uint DepthBufferBit = 0x0100;
    public const uint ColorBufferBit = 0x4000;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint One = 0x0001;
    public const uint SrcAlpha = 0x0302;
    public const uint OneMinusSrcAlpha = 0x0303;
    public const uint Renderer = 0x1F01;
    public const uint Version = 0x1F02;
    public const uint Extensions = 0x1F03;
    public const uint MajorVersion = 0x821B;
    public const uint MinorVersion = 0x821C;
    public const uint NumExtensions = 0x821D;
    /// <summary>
    /// This and the next are names for GetInteger, which answers with the id bound now, so that
    /// code can put a binding back after changing it.
    /// </summary>
    public const uint TextureBinding2D = 0x8069;
    public const uint ReadFramebufferBinding = 0x8CAA;

    /// <summary>
    /// Initialisers run in the order written, and a throw from one reaches the caller inside a
    /// TypeInitializationException. The runtime doesn't try again, so later calls fail the same
    /// way. Add a function here only if OpenGL 3.3 has it; anything newer belongs in Optional.
    /// </summary>
    private static readonly nint EnableEntry = Find("glEnable");
    private static readonly nint DisableEntry = Find("glDisable");
    private static readonly nint ViewportEntry = Find("glViewport");
    private static readonly nint ScissorEntry = Find("glScissor");
    private static readonly nint ClearColorEntry = Find("glClearColor");
    private static readonly nint FlushEntry = Find("glFlush");

    private static readonly nint ClearEntry = Find("glClear");
    private static readonly nint DepthMaskEntry = Find("glDepthMask");
    private static readonly nint FrontFaceEntry = Find("glFrontFace");
    private static readonly nint PolygonOffsetEntry = Find("glPolygonOffset");
    private static readonly nint BlendFuncSeparateEntry = Find("glBlendFuncSeparate");
    private static readonly nint GetStringEntry = Find("glGetString");
    private static readonly nint GetStringiEntry = Find("glGetStringi");
    private static readonly nint GetIntegervEntry = Find("glGetIntegerv");
    private static readonly nint ReadPixelsEntry = Find("glReadPixels");
    private static readonly nint GenBuffersEntry = Find("glGenBuffers");
    private static readonly nint DeleteBuffersEntry = Find("glDeleteBuffers");
    private static readonly nint BindBufferEntry = Find("glBindBuffer");
    private static readonly nint BufferDataEntry = Find("glBufferData");
    private static readonly nint GenVertexArraysEntry = Find("glGenVertexArrays");
    private static readonly nint DeleteVertexArraysEntry = Find("glDeleteVertexArrays");
    private static readonly nint BindVertexArrayEntry = Find("glBindVertexArray");
    private static readonly nint EnableVertexAttribArrayEntry = Find("glEnableVertexAttribArray");
    private static readonly nint VertexAttribDivisorEntry = Find("glVertexAttribDivisor");
    private static readonly nint VertexAttribPointerEntry = Find("glVertexAttribPointer");
    private static readonly nint DrawArraysEntry = Find("glDrawArrays");
    private static readonly nint DrawElementsInstancedEntry = Find("glDrawElementsInstanced");
    private static readonly nint MultiDrawElementsEntry = Find("glMultiDrawElements");
    private static readonly nint GenTexturesEntry = Find("glGenTextures");
    private static readonly nint DeleteTexturesEntry = Find("glDeleteTextures");
    private static readonly nint ActiveTextureEntry = Find("glActiveTexture");
    private static readonly nint BindTextureEntry = Find("glBindTexture");
    private static readonly nint TexParameteriEntry = Find("glTexParameteri");
    private static readonly nint TexImage2DEntry = Find("glTexImage2D");
    private static readonly nint CopyTexSubImage2DEntry = Find("glCopyTexSubImage2D");
    private static readonly nint GenFramebuffersEntry = Find("glGenFramebuffers");
    private static readonly nint DeleteFramebuffersEntry = Find("glDeleteFramebuffers");
    private static readonly nint BindFramebufferEntry = Find("glBindFramebuffer");
    private static readonly nint FramebufferTexture2DEntry = Find("glFramebufferTexture2D");
    private static readonly nint FramebufferRenderbufferEntry = Find("glFramebufferRenderbuffer");
    private static readonly nint BlitFramebufferEntry = Find("glBlitFramebuffer");
    private static readonly nint DrawBufferEntry = Find("glDrawBuffer");
    private static readonly nint ReadBufferEntry = Find("glReadBuffer");
    private static readonly nint GenRenderbuffersEntry = Find("glGenRenderbuffers");
    private static readonly nint DeleteRenderbuffersEntry = Find("glDeleteRenderbuffers");
    private static readonly nint BindRenderbufferEntry = Find("glBindRenderbuffer");
    private static readonly nint RenderbufferStorageMultisampleEntry = Find("glRenderbufferStorageMultisample");
    private static readonly nint UseProgramEntry = Find("glUseProgram");
    private static readonly nint Uniform4fEntry = Find("glUniform4f");
    private static readonly nint UniformMatrix4fvEntry = Find("glUniformMatrix4fv");

    // Declared so that the entry points are looked up at the first call, when there is a context, and no sooner.
    static Gl()
    {
    }

    /// <summary>
    /// The cast must match the C signature exactly, as neither compiler nor runtime checks it: a
    /// wrong parameter type or count corrupts the call instead of raising an exception. The same
    /// holds for the wrappers below.
    /// </summary>
    public static void Enable(uint capability) => ((delegate* unmanaged<uint, void>)EnableEntry)(capability);

    public static void Disable(uint capability) => ((delegate* unmanaged<uint, void>)DisableEntry)(capability);

    public static void Viewport(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)ViewportEntry)(x, y, width, height);

    /// <summary>
    /// The rectangle counts from the bottom left, and has effect only while ScissorTest is enabled.
    /// It then limits Clear and BlitFramebuffer too, not just drawing.
    /// </summary>
    public static void Scissor(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)ScissorEntry)(x, y, width, height);

    public static void ClearColor(float r, float g, float b, float a) =>
        ((delegate* unmanaged<float, float, float, float, void>)ClearColorEntry)(r, g, b, a);

    /// <summary>
    /// Hands queued commands to the driver without waiting for them to finish.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushEntry)();

    public static void Clear(uint mask) => ((delegate* unmanaged<uint, void>)ClearEntry)(mask);

    /// <summary>
    /// Takes a byte because OpenGL's boolean is one byte: 0 stops depth writes, 1 allows them.
    /// Clear obeys it as well, so depth writes must be on for a depth clear to do anything.
    /// </summary>
    public static void DepthMask(byte write) => ((delegate* unmanaged<byte, void>)DepthMaskEntry)(write);

    public static void FrontFace(uint winding) => ((delegate* unmanaged<uint, void>)FrontFaceEntry)(winding);

    /// <summary>
    /// Shifts depth by slope times the polygon's steepness plus units times the smallest resolvable
    /// step, while PolygonOffsetFill is enabled.
    /// </summary>
    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)PolygonOffsetEntry)(slope, units);

    /// <summary>
    /// Colour and alpha take separate factors so that a target's own alpha can stay right. Drawing
    /// alpha 0.5 over an opaque target with SrcAlpha and OneMinusSrcAlpha leaves 0.25 + 0.5 = 0.75;
    /// with One for the source alpha it leaves 0.5 + 0.5 = 1.
    /// </summary>
    public static void BlendFuncSeparate(uint from, uint to, uint fromAlpha, uint toAlpha) =>
        ((delegate* unmanaged<uint, uint, uint, uint, void>)BlendFuncSeparateEntry)(from, to, fromAlpha, toAlpha);

    /// <summary>
    /// The text is null-terminated and belongs to the driver: copy it if needed, and don't free it.
    /// </summary>
    public static byte* GetString(uint name) => ((delegate* unmanaged<uint, byte*>)GetStringEntry)(name);

    public static byte* GetStringi(uint name, uint index) => ((delegate* unmanaged<uint, uint, byte*>)GetStringiEntry)(name, index);

    public static int GetInteger(uint name)
    {
        // Starts at zero because a query that OpenGL rejects leaves the variable untouched. There
        // is room for one integer, so a name that answers with several, such as the viewport,
        // would write past it.
        int value = 0;
        ((delegate* unmanaged<uint, int*, void>)GetIntegervEntry)(name, &value);
        return value;
    }

    /// <summary>
    /// Reads from the bound read framebuffer, bottom row first. The caller's memory must hold the
    /// whole block: 10 by 10 pixels of Rgba and UnsignedByte need 400 bytes.
    /// </summary>
    public static void ReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)ReadPixelsEntry)(x, y, width, height, format, type, pixels);

    /// <summary>
    /// Writes count ids through the pointer, so it needs room for that many. An id becomes a buffer
    /// when it is first bound.
    /// </summary>
    public static void GenBuffers(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)GenBuffersEntry)(count, ids);

    public static void DeleteBuffers(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)DeleteBuffersEntry)(count, ids);

    public static void BindBuffer(uint target, uint id) => ((delegate* unmanaged<uint, uint, void>)BindBufferEntry)(target, id);

    /// <summary>
    /// Replaces the storage of the buffer bound to the target. Size is in bytes; the data is copied
    /// before the call returns, so memory pinned for it can be let go, and null reserves space
    /// without filling it.
    /// </summary>
    public static void BufferData(uint target, nint size, void* data, uint usage) =>
        ((delegate* unmanaged<uint, nint, void*, uint, void>)BufferDataEntry)(target, size, data, usage);

    public static void GenVertexArrays(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)GenVertexArraysEntry)(count, ids);

    public static void DeleteVertexArrays(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteVertexArraysEntry)(count, ids);

    /// <summary>
    /// A vertex array remembers its attribute settings and its ElementArrayBuffer binding, so bind
    /// it before setting either.
    /// </summary>
    public static void BindVertexArray(uint id) => ((delegate* unmanaged<uint, void>)BindVertexArrayEntry)(id);

    public static void EnableVertexAttribArray(uint index) => ((delegate* unmanaged<uint, void>)EnableVertexAttribArrayEntry)(index);

    /// <summary>
    /// A divisor of 0 steps the attribute per vertex, and 1 steps it per instance, as
    /// DrawElementsInstanced needs for its per-instance data.
    /// </summary>
    public static void VertexAttribDivisor(uint index, uint divisor) =>
        ((delegate* unmanaged<uint, uint, void>)VertexAttribDivisorEntry)(index, divisor);

    /// <summary>
    /// The offset is in bytes into the buffer bound to ArrayBuffer at this moment, which the vertex
    /// array then remembers for this attribute. With normalised at 1, an unsigned byte of 255
    /// reaches the shader as 1.0; at 0 it arrives as 255.0.
    /// </summary>
    public static void VertexAttribPointer(uint index, int size, uint type, byte normalised, int stride, nint offset) =>
        ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)VertexAttribPointerEntry)(
            index, size, type, normalised, stride, offset);

    public static void DrawArrays(uint mode, int first, int count) =>
        ((delegate* unmanaged<uint, int, int, void>)DrawArraysEntry)(mode, first, count);

    /// <summary>
    /// The offset is in bytes into the bound index buffer, not a count of indices: starting at the
    /// sixth UnsignedInt index after the first means 24.
    /// </summary>
    public static void DrawElementsInstanced(uint mode, int count, uint type, nint offset, int instances) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)DrawElementsInstancedEntry)(mode, count, type, offset, instances);

    /// <summary>
    /// Both arrays must hold drawCount items, paired by position: counts in indices, offsets in
    /// bytes.
    /// </summary>
    public static void MultiDrawElements(uint mode, int* counts, uint type, nint* offsets, int drawCount) =>
        ((delegate* unmanaged<uint, int*, uint, nint*, int, void>)MultiDrawElementsEntry)(mode, counts, type, offsets, drawCount);

    public static void GenTextures(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)GenTexturesEntry)(count, ids);

    public static void DeleteTextures(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)DeleteTexturesEntry)(count, ids);

    /// <summary>
    /// Chooses the unit that BindTexture, and through its binding the texture calls below, act on.
    /// Pass Texture0 plus the unit, not the bare number.
    /// </summary>
    public static void ActiveTexture(uint unit) => ((delegate* unmanaged<uint, void>)ActiveTextureEntry)(unit);

    public static void BindTexture(uint target, uint id) => ((delegate* unmanaged<uint, uint, void>)BindTextureEntry)(target, id);

    public static void TexParameteri(uint target, uint name, uint value) =>
        ((delegate* unmanaged<uint, uint, uint, void>)TexParameteriEntry)(target, name, value);

    /// <summary>
    /// Null pixels allocate the texture without filling it, as for a render target; format and type
    /// must still suit the storage. Border must be 0.
    /// </summary>
    public static void TexImage2D(
        uint target, int level, uint storage, int width, int height, int border, uint format, uint type, void* pixels) =>
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)TexImage2DEntry)(
            target, level, storage, width, height, border, format, type, pixels);

    /// <summary>Copies a block of texels from one 2D texture to another. OpenGL 4.3, or 3.3 with the copy extension.</summary>
    public static void CopyImageSubData(uint from, uint to, int width, int height) =>
        ((delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)Optional.CopyImageSubData)(
            from, Texture2D, 0, 0, 0, 0, to, Texture2D, 0, 0, 0, 0, width, height, 1);

    /// <summary>Copies from the bound read framebuffer into the bound texture.</summary>
    public static void CopyTexSubImage2D(uint target, int level, int x, int y, int fromX, int fromY, int width, int height) =>
        ((delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)CopyTexSubImage2DEntry)(
            target, level, x, y, fromX, fromY, width, height);

    public static void GenFramebuffers(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)GenFramebuffersEntry)(count, ids);

    public static void DeleteFramebuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteFramebuffersEntry)(count, ids);

    public static void BindFramebuffer(uint target, uint id) => ((delegate* unmanaged<uint, uint, void>)BindFramebufferEntry)(target, id);

    public static void FramebufferTexture2D(uint target, uint attachment, uint kind, uint texture, int level) =>
        ((delegate* unmanaged<uint, uint, uint, uint, int, void>)FramebufferTexture2DEntry)(target, attachment, kind, texture, level);

    public static void FramebufferRenderbuffer(uint target, uint attachment, uint kind, uint buffer) =>
        ((delegate* unmanaged<uint, uint, uint, uint, void>)FramebufferRenderbufferEntry)(target, attachment, kind, buffer);

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. A multisampled source is resolved
    /// on the way, which requires both rectangles to be the same size, and a mask with depth in it
    /// requires the Nearest filter.
    /// </summary>
    public static void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, uint mask, uint filter) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitFramebufferEntry)(
            x0, y0, x1, y1, toX0, toY0, toX1, toY1, mask, filter);

    public static void DrawBuffer(uint buffer) => ((delegate* unmanaged<uint, void>)DrawBufferEntry)(buffer);

    public static void ReadBuffer(uint buffer) => ((delegate* unmanaged<uint, void>)ReadBufferEntry)(buffer);

    public static void GenRenderbuffers(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)GenRenderbuffersEntry)(count, ids);

    public static void DeleteRenderbuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteRenderbuffersEntry)(count, ids);

    public static void BindRenderbuffer(uint target, uint id) => ((delegate* unmanaged<uint, uint, void>)BindRenderbufferEntry)(target, id);

    public static void RenderbufferStorageMultisample(uint target, int samples, uint storage, int width, int height) =>
        ((delegate* unmanaged<uint, int, uint, int, int, void>)RenderbufferStorageMultisampleEntry)(
            target, samples, storage, width, height);

    public static void UseProgram(uint id) => ((delegate* unmanaged<uint, void>)UseProgramEntry)(id);

    /// <summary>
    /// Writes to the program made current by UseProgram, so that call comes first. A location of -1
    /// is ignored without an error.
    /// </summary>
    public static void Uniform4f(int location, float x, float y, float z, float w) =>
        ((delegate* unmanaged<int, float, float, float, float, void>)Uniform4fEntry)(location, x, y, z, w);

    /// <summary>
    /// Count is in matrices, so values must point at 16 floats for each. Transpose 0 reads them
    /// column by column, 1 row by row.
    /// </summary>
    public static void UniformMatrix4fv(int location, int count, byte transpose, float* values) =>
        ((delegate* unmanaged<int, int, byte, float*, void>)UniformMatrix4fvEntry)(location, count, transpose, values);

    /// <summary>Whether the context offers a feature, by its version or by its extension.</summary>
    public static bool Offers(int major, int minor, string extension)
    {
        // Tuples compare major first, then minor: against (4, 3), a 4.6 context passes at once,
        // while 4.1 and 3.3 go on to the extension list.
        if ((GetInteger(MajorVersion), GetInteger(MinorVersion)).CompareTo((major, minor)) >= 0)
        {
            return true;
        }

        // Extensions are asked for one by one, as a core profile refuses the single joined string.
        // The match is exact, so the name needs its GL_ prefix.
        int count = GetInteger(NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (new string((sbyte*)GetStringi(Extensions, i)) == extension)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Turns a function's name into its address, or throws. The library handles aren't released,
    /// which keeps the stored addresses valid.
    /// </summary>
    private static nint Find(string name)
    {
        // The system framework exports its functions directly, so there is no second look-up;
        // GetExport throws its own exception for a missing name.
        if (OperatingSystem.IsMacOS())
        {
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);
        }

        nint library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1");
        // Exports come first because wglGetProcAddress answers nothing for the oldest functions:
        // on Windows glEnable is found here, while glGenBuffers goes on to the driver's look-up
        // below.
        if (NativeLibrary.TryGetExport(library, name, out nint entry))
        {
            return entry;
        }

        nint lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up expects a null-terminated C string, hence the added '\0', and the array is
        // pinned so that the garbage collector can't move it during the call. On Windows this
        // needs a current context.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            entry = ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }

        // Some Windows drivers answer a small number, or all ones, for an entry they lack. And on Linux an answer proves nothing,
        // which is why a feature is asked of the context before its entries are used.
        bool missing = entry == 0 || (OperatingSystem.IsWindows() && entry is 1 or 2 or 3 or -1);
        return missing ? throw new DisplayException($"The graphics driver lacks {name}; OpenGL 3.3 is needed.") : entry;
    }

    /// <summary>Entries beyond OpenGL 3.3, looked up only when first used, once the context has said it offers them.</summary>
    private static class Optional
    {
        /// <summary>
        /// Kept out of Gl's own fields so that a driver without it can still run everything else.
        /// Ask Offers for 4.3 or the copy extension before the first use, not after.
        /// </summary>
        public static readonly nint CopyImageSubData = Find("glCopyImageSubData");

        /// <summary>
        /// Even empty, it holds the look-up back until the field is first read; without it the
        /// runtime could run the initialiser earlier.
        /// </summary>
        static Optional()
        {
        }
    }
}
