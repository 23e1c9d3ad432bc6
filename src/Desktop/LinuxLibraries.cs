using System.Runtime.InteropServices;

namespace BistroLane.Desktop;

/// <summary>Corrects habits of the system's libraries that suit a game badly. Any of them may be absent.</summary>
internal static unsafe class LinuxLibraries
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void Tame()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Software OpenGL allocates large blocks every frame, and glibc would hand each one back to the kernel.
        var setAllocatorOption = (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");
        if (setAllocatorOption is not null)
        {
            setAllocatorOption(TrimThreshold, 1 << 30);
            setAllocatorOption(MapThreshold, 32 << 20);
        }

        // ALSA fills the console with complaints on a machine without a sound card.
        IgnoreErrors(Find("libasound.so.2", "snd_lib_error_set_handler"));

        // Xlib ends the process, unsaved, over as little as a question about a window frame that has just gone.
        IgnoreErrors(Find("libX11.so.6", "XSetErrorHandler"));
    }

    private static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var loaded) && NativeLibrary.TryGetExport(loaded, function, out var found)
            ? found
            : 0;

    private static void IgnoreErrors(nint setHandler)
    {
        if (setHandler != 0)
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static int Ignore() => 0;
    }
}
