using Thistledown.Engine.Platform;

namespace Thistledown.Harness;

/// <summary>Notes the addresses that would have gone to the browser or the store.</summary>
public sealed class LinkRecorder : ILinkHandler
{
    public List<string> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address.OriginalString);
        return true;
    }
}
