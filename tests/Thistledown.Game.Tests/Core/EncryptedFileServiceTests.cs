/*
 * Checks the encrypted save files through real files in a temporary folder: writing and reading
 * back, reading content made elsewhere, and reporting damage. An encrypted file is a text body
 * followed by the tag; content without the tag is read as plain text.
 */
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class EncryptedFileServiceTests : IDisposable
{
    private const string Tag = EncryptedFileService.EncryptedTag;

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// The ready-made envelope in the reading test was encrypted to match this key, so the two have
    /// to change together.
    /// </summary>
    private readonly EncryptedFileService _files = new(new AppSettings { SaveKey = "0123456789abcdefghijklmnopqrstuvWXYZ" });

    private string Path => _folder.PathOf("save.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("", 63)]
    [InlineData("{\"Name\":\"Ёжик 🦔\"}", 83)]
    public void A_text_written_twice_gives_two_envelopes_that_both_read_back(string text, int envelopeLength)
    {
        _files.StringToFile(text, Path);
        // The second write moves the first envelope to .bak, which lets the test compare two
        // encryptions of one text.
        _files.StringToFile(text, Path);

        Assert.NotEqual(File.ReadAllText(Path + ".bak"), File.ReadAllText(Path));
        // The length is fixed although the content differs from write to write. The second text
        // takes 24 bytes in UTF-8, not one byte per character, which a wrong text encoding would
        // show here.
        Assert.Equal(envelopeLength, new FileInfo(Path).Length);
        Assert.Equal(text, _files.FileToString(Path));
        Assert.Equal(text, _files.FileToString(Path + ".bak"));
    }

    /// <summary>
    /// The second case starts with a byte order mark, which must not reach the caller; the third is
    /// short plain text that has to come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("QUJDREVGR0hJSktMTU5PUBv2AtowS5UmV0ifcaDupruu5Q5/m5ZZkckSl00GDObV" + Tag, "{\"Name\":\"Ёжик\"}")]
    [InlineData("\uFEFF{\"Age\":7}", "{\"Age\":7}")]
    [InlineData("ted-----", "ted-----")]
    public void Reads_what_another_tool_encrypted_and_plain_text(string content, string expected)
    {
        File.WriteAllText(Path, content);

        Assert.Equal(expected, _files.FileToString(Path));
    }

    /// <summary>
    /// The first body is not Base64, while the others decode but hold no readable text. Callers get
    /// the same exception type for all of them.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void A_broken_envelope_is_reported_as_damage(string body)
    {
        File.WriteAllText(Path, body + Tag);

        Assert.Throws<InvalidDataException>(() => _files.FileToString(Path));
    }
}
