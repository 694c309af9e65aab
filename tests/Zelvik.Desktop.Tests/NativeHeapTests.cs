using System.Runtime.InteropServices;

namespace Zelvik.Desktop.Tests;

/// <summary>The C library is asked what it is, and stand-ins for its functions note each call that the heap makes.</summary>
public sealed unsafe class NativeHeapTests
{
    private static readonly List<string> Calls = [];

    public static TheoryData<string, string> Libraries => new()
    {
        // The C library's exports, and whether they make a heap that can be tuned.
        { "gnu_get_libc_version mallopt malloc_trim", "tuned" },
        { "mallopt malloc_trim", "left alone" },
        { "gnu_get_libc_version malloc_trim", "left alone" },
        { "gnu_get_libc_version mallopt", "left alone" },
        { "", "left alone" },
    };

    [Theory]
    [MemberData(nameof(Libraries))]
    public void OnlyGlibcsHeapIsTuned(string exports, string expected)
    {
        Calls.Clear();
        var heap = NativeHeap.Find(name => exports.Split(' ').Contains(name) ? StandIn(name) : 0);
        heap?.KeepLargeBlocksApart();
        heap?.Trim();

        Assert.Equal(expected, heap is null ? "left alone" : "tuned");
        Assert.Equal(heap is null ? "" : "mallopt -3 131072, malloc_trim 0", string.Join(", ", Calls));
    }

    [Fact]
    public void AHeapThatCannotBeLookedUpIsLeftAlone()
    {
        Assert.Null(NativeHeap.Find(name => throw new EntryPointNotFoundException(name)));
        Assert.Null(NativeHeap.Find(_ => throw new DllNotFoundException("libc")));
    }

    // glibc is the one that is loaded as libc.so.6.
    [Fact]
    public void ThisProcessFindsItsOwnCLibrary()
    {
        var glibc = OperatingSystem.IsLinux() &&
            File.ReadAllText("/proc/self/maps").Contains("/libc.so.6", StringComparison.Ordinal);
        Assert.Equal(glibc, NativeHeap.OfThisProcess is not null);
    }

    private static nint StandIn(string name) => name switch
    {
        "mallopt" => (nint)(delegate* unmanaged<int, int, int>)&SetOption,
        "malloc_trim" => (nint)(delegate* unmanaged<nuint, int>)&Trim,
        _ => 1,
    };

    [UnmanagedCallersOnly]
    private static int SetOption(int option, int value)
    {
        Calls.Add($"mallopt {option} {value}");
        return 1;
    }

    [UnmanagedCallersOnly]
    private static int Trim(nuint keep)
    {
        Calls.Add($"malloc_trim {keep}");
        return 1;
    }
}
