using System.Runtime.InteropServices;

namespace Game.Desktop.Machine;

/// <summary>Keeps the C library's heap, in which the pictures' pixels live, from holding on to what they have freed.</summary>
internal static partial class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MappingThreshold = 64 << 10;

    /// <summary>Left alone, glibc raises its threshold whenever a large block is freed, and then keeps such blocks.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MappingThresholdOption, MappingThreshold);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with neither the option nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
