/*
 * Binds a small set of native SDL calls and mirrors the constants and structs that they exchange.
 * The static constructor runs before the first of these calls and registers a resolver that maps
 * the one name SDL2 to each system's library file. Results go back to the caller as SDL gives
 * them, and the caller also owns what it makes: surfaces to free, callbacks to keep alive.
 */
using System.Runtime.InteropServices;

namespace Thornwick.Desktop;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    public const byte LeftButton = 1;
    public const int EscapeKey = 27;
    public const uint RgbaBytes = 0x16762004;

    const string Library = "SDL2";

    /// <summary>
    /// The runtime allows one resolver per assembly, so a second registration in this one would
    /// throw. Returning 0 for other names, such as libc, leaves them to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path));

    /// <summary>
    /// SDL keeps only a bare function pointer, so the caller must hold a reference to the delegate
    /// while it is registered, or the collector may take it before the next event.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, Event* happened);

    public enum EventType : uint
    {
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>
    /// Unlike Init, which gives 0 on success, this gives 1 when the hint was set and 0 when it was
    /// not.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint unused);

    /// <summary>
    /// Takes out only a watch whose delegate and second argument both match those that were added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint unused);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels rather than copying them, so they must stay pinned until it
    /// is freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rectangle bounds);

    /// <summary>
    /// Returned as a bare pointer because SDL owns the text; with a string return the marshaller
    /// would try to free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    public struct Rectangle
    {
        public int X, Y, Width, Height;
    }

    /// <summary>A union: which fields mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(13)] public byte IsKeyRepeat;
        [FieldOffset(20)] public int Key;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelNotches;
    }
}
