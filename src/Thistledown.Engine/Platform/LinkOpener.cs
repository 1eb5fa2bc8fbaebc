namespace Thistledown.Engine.Platform;

/// <summary>The host's way of handing an address to the user's browser, never through a shell.</summary>
public interface ILinkHandler
{
    /// <summary>Tells whether anything took the address.</summary>
    bool Open(Uri address);
}

/// <summary>Opens web addresses outside the program, and nothing else: no files, no other programs.</summary>
public sealed class LinkOpener(ILinkHandler handler)
{
    /// <summary>Tells whether the address went to the browser.</summary>
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
        {
            LogConsole.Write(LogSeverity.Error, $"Refused to open '{address}': not a web address");
            return false;
        }

        if (handler.Open(uri)) return true;
        LogConsole.Write(LogSeverity.Warning, $"Nothing on this computer opens '{address}'");
        return false;
    }
}
