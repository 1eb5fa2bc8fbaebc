/*
 * Loads both embedded typefaces; the two streams open before either load, so a missing file throws
 * with nothing loaded.
 */
using Thistledown.Engine.Ui;

namespace Thistledown.Assets;

internal static class FontFiles
{
    public static void LoadInto(Fonts fonts)
    {
        using var body = EmbeddedFiles.Open("Fonts/OpenSans-SemiBold.ttf");
        using var heavy = EmbeddedFiles.Open("Fonts/OpenSans-ExtraBold.ttf");
        fonts.Load(FontFace.Body, body);
        fonts.Load(FontFace.Heavy, heavy);
    }
}
