using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>
/// Left to itself, the GNU C library learns to keep freed blocks as large as whole textures, and the game would hold on to a fifth
/// more memory than it uses.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    // What a frame takes and frees stays below these, so that it does not go to the system and back each time.
    private const int LargeBlock = 2 << 20, Slack = 32 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, LargeBlock);
        set(TrimThreshold, Slack);
    }
}
