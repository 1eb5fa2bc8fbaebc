namespace Thistledown.Engine.Platform;

/// <summary>The host's way of handing an address to the user's browser or store, never through a shell.</summary>
public interface ILinkHandler
{
    /// <summary>Tells whether anything took the address.</summary>
    bool Open(Uri address);
}

/// <summary>Opens web and store addresses outside the program, and nothing else: no files, no other programs.</summary>
public sealed class LinkOpener(ILinkHandler handler)
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "market"))
            LogConsole.Write(LogSeverity.Error, $"Refused to open '{address}': not a web or store address");
        else if (!handler.Open(uri))
            LogConsole.Write(LogSeverity.Warning, $"Nothing on this computer opens '{address}'");
    }
}
