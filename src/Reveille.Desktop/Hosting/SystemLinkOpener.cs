using SDL;

namespace Reveille.Desktop.Hosting;

/// <summary>Opens web pages in the player's browser. No shell sees the address, and nothing but a web page is opened.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps || !SDL3.SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}.");
        }
    }
}
