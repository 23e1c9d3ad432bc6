using BistroLane.Game.Framework.Outside;
using static SDL.SDL3;

namespace BistroLane.Desktop.Outside;

/// <summary>Opens web addresses and the pages beside the program, and nothing else that the system could run.</summary>
public sealed class Browser : IAddressOpener
{
    private static readonly string Pages = Path.Combine(AppContext.BaseDirectory, "Pages");

    /// <summary>The escaped address to hand to the system, or null for one that may not be opened.</summary>
    public static string? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web))
            return web.Scheme is "http" or "https" ? web.AbsoluteUri : null;

        var page = Path.Combine(Pages, address);
        return address == Path.GetFileName(address) && File.Exists(page) ? new Uri(page).AbsoluteUri : null;
    }

    public string? Open(string address)
    {
        if (Resolve(address) is not { } url)
        {
            Log.Error($"\"{address}\" is neither a web address nor one of the game's pages.");
            return address;
        }

        if (SDL_OpenURL(url))
            return null;

        // A machine without a browser is no fault of the game; the player is shown where the page is instead.
        Log.Warning($"Cannot open {url} ({SDL_GetError()}).");
        return new Uri(url) is { IsFile: true } file ? file.LocalPath : url;
    }
}
