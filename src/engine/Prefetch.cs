using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Thornwick.Engine;

/// <summary>
/// Asks the processor to start fetching memory that will be read soon. Walks over thousands of objects are bound by
/// the wait for memory, not by work: fetching the next ones while the current one is worked on hides most of it. A hint
/// only, it changes nothing; an address that the collector has since moved is merely fetched for nothing, and one that
/// leads nowhere is ignored by the processor.
/// </summary>
static class Prefetch
{
    /// <summary>Where an object starts, to be fetched later; it is not kept alive by this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static nint AddressOf(object? target) => Unsafe.As<object?, nint>(ref target);

    /// <summary>Where the items of a span start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe nint AddressOf<T>(ReadOnlySpan<T> items) =>
        items.IsEmpty ? 0 : (nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(items));

    /// <summary>The first two lines of an object: its header and the fields that most reads want.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target) => Lines(AddressOf(target));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Lines(nint address)
    {
        if (Sse.IsSupported && address != 0)
        {
            Sse.Prefetch0((void*)address);
            Sse.Prefetch0((void*)(address + 64));
        }
    }
}
