namespace Thistledown.Assets;

/// <summary>The configuration, translations and fonts built into this assembly, by their path in the project.</summary>
internal static class EmbeddedFiles
{
    public static Stream Open(string path) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"No embedded file {path}", path);

    public static IEnumerable<string> Under(string folder) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
}
