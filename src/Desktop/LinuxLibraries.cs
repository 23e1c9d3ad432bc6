using System.Runtime.InteropServices;

namespace BistroLane.Desktop;

/// <summary>Corrects habits of the system's libraries that suit a game badly. Any of them may be absent.</summary>
internal static unsafe class LinuxLibraries
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const byte BadDrawable = 9;

    /// <summary>Another program has destroyed the window without asking. The process ends right after this.</summary>
    public static event Action? WindowDestroyed;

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
        SetHandler(Find("libasound.so.2", "snd_lib_error_set_handler"), (delegate* unmanaged<int>)&IgnoreAlsaError);

        // SDL tries Wayland before X11, and Wayland's library complains on the console of a session that has none.
        // Loaded here, it stays loaded, so the handler holds when SDL opens it again.
        SetHandler(
            Find("libwayland-client.so.0", "wl_log_set_handler_client"),
            (delegate* unmanaged<nint, nint, void>)&IgnoreWaylandMessage);

        // Xlib ends the process, unsaved, over as little as a question about a window frame that has just gone.
        SetHandler(Find("libX11.so.6", "XSetErrorHandler"), (delegate* unmanaged<nint, XError*, int>)&OnXError);
    }

    private static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var loaded) && NativeLibrary.TryGetExport(loaded, function, out var found)
            ? found
            : 0;

    private static void SetHandler(nint setter, void* handler)
    {
        if (setter != 0)
            ((delegate* unmanaged<void*, void>)setter)(handler);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreAlsaError() => 0;

    [UnmanagedCallersOnly]
    private static void IgnoreWaylandMessage(nint format, nint arguments)
    {
    }

    [UnmanagedCallersOnly]
    private static int OnXError(nint display, XError* error)
    {
        // The graphics driver would crash on the missing window as soon as we returned.
        if (error->Code == BadDrawable)
        {
            WindowDestroyed?.Invoke();
            Environment.Exit(0);
        }

        return 0;
    }

    private readonly record struct XError(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
