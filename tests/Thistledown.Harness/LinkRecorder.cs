using Thistledown.Engine.Platform;

namespace Thistledown.Harness;

/// <summary>Notes the addresses that would have gone to the browser, on a computer that has one or not.</summary>
public sealed class LinkRecorder(bool hasBrowser = true) : ILinkHandler
{
    public List<string> Opened { get; } = [];

    public bool Open(Uri address)
    {
        if (hasBrowser) Opened.Add(address.OriginalString);
        return hasBrowser;
    }
}
