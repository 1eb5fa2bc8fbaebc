using Thistledown.Engine.Localisation;

namespace Thistledown.Assets;

/// <summary>The game's texts: one folder for each language, one file for each feature.</summary>
public static class TranslationFiles
{
    private static readonly string[] Languages = ["en-US", "ru"];

    public static void LoadInto(Localiser localiser)
    {
        foreach (var language in Languages)
        {
            foreach (var path in EmbeddedFiles.Under($"Translations/{language}"))
            {
                using var json = EmbeddedFiles.Open(path);
                localiser.Add(language, json);
            }
        }
    }
}
