using System.Runtime.InteropServices;

namespace Zelvik.Desktop;

/// <summary>
/// The allocator of Linux's usual C library, glibc, which takes the settings below. Other C libraries, such as musl, lack
/// them, and on Windows and macOS the allocator is another one again: there is no heap to tune, and the game goes on as it is.
/// </summary>
internal sealed unsafe class NativeHeap
{
    // The allocator's option for the size from which a block gets pages of its own.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    private readonly delegate* unmanaged<int, int, int> _setOption;
    private readonly delegate* unmanaged<nuint, int> _trim;

    private NativeHeap(nint setOption, nint trim)
    {
        _setOption = (delegate* unmanaged<int, int, int>)setOption;
        _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>This process's heap, where its C library is glibc; otherwise null.</summary>
    public static NativeHeap? OfThisProcess { get; } = OperatingSystem.IsLinux() ? Find(ExportOfThisProcess) : null;

    /// <summary>
    /// Asks the C library itself, through <paramref name="export"/> (the address of a function that it exports, or 0), whether
    /// it is glibc: only glibc has <c>gnu_get_libc_version</c>. What cannot be found, or fails to be looked up, gives null.
    /// </summary>
    public static NativeHeap? Find(Func<string, nint> export)
    {
        try
        {
            return export("gnu_get_libc_version") != 0 && export("mallopt") is var setOption and not 0 &&
                export("malloc_trim") is var trim and not 0
                ? new NativeHeap(setOption, trim)
                : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException
                                            or PlatformNotSupportedException)
        {
            return null;
        }
    }

    // Left to itself, glibc soon puts even megabytes of art in the pools of the threads that paint it, and those pools stay in
    // pieces: the memory held then grows from game to game though the game uses no more. A fixed threshold gives each large
    // block pages of its own, returned whole when the art is dropped. It is set once, before the first scene is drawn.
    public void KeepLargeBlocksApart() => _ = _setOption(MmapThreshold, LargeBlock);

    // glibc keeps the memory of dropped pictures until it is asked.
    public void Trim() => _ = _trim(0);

    private static nint ExportOfThisProcess(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
