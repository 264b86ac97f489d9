using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>
/// Left to itself, the GNU C library learns to keep freed blocks as large as whole textures, and hands back only the free end of a
/// heap: the game would hold on to far more memory than it uses.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    // What a frame takes and frees stays below these, so that it does not go to the system and back each time.
    private const int LargeBlock = 2 << 20, Slack = 32 << 20;

    public static void ReturnLargeBlocks()
    {
        if (Find("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, LargeBlock);
        set(TrimThreshold, Slack);
    }

    /// <summary>Hands back the pages of the free blocks inside the heaps, which the making of a scene leaves behind.</summary>
    public static void ReturnFreePages()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address : null;
}
