/*
 * Lets callers read and write whole text files without handling the encryption themselves.
 * StringToFile encrypts and appends the tag, and FileToString uses the tag to choose between
 * decrypting and returning the text unchanged. Disk access goes through a private FileService, so
 * its atomic replacement and backup apply here too.
 */
using System.Security.Cryptography;
using System.Text;

namespace Thistledown.Game.Core.Files;

/// <summary>Writes Base64 of a fresh IV and the AES-256-CBC cipher text, then a tag. An untagged file is plain text.</summary>
public sealed class EncryptedFileService(AppSettings settings) : IFileService
{
    public const string EncryptedTag = "-----encrypted-----";

    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private readonly FileService _plain = new();
    /// <summary>
    /// AppSettings admits only 36 ASCII letters and digits, so one character is one byte, and the
    /// first 32 form the key.
    /// </summary>
    private readonly byte[] _key = Encoding.UTF8.GetBytes(settings.SaveKey)[..KeyBytes];

    public string FileToString(string path)
    {
        var text = _plain.FileToString(path);
        return text.EndsWith(EncryptedTag, StringComparison.Ordinal) ? Decrypt(text[..^EncryptedTag.Length]) : text;
    }

    public void StringToFile(string data, string path) => _plain.StringToFile(Encrypt(data) + EncryptedTag, path);

    public bool FileExists(string path) => _plain.FileExists(path);

    private string Encrypt(string text)
    {
        using var aes = CreateCipher();
        var iv = RandomNumberGenerator.GetBytes(IvBytes);
        // Padding fills whole blocks: 5 bytes of text become 16, and with the IV 32, which is 44
        // Base64 characters.
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    private string Decrypt(string base64)
    {
        try
        {
            var body = Convert.FromBase64String(base64);
            // Even empty text encrypts to one padded block, so a valid body is longer than the IV.
            if (body.Length <= IvBytes)
                throw new FormatException("There is no cipher text.");

            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(body.AsSpan(IvBytes), body.AsSpan(0, IvBytes)));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The file does not decrypt.", fault);
        }
    }

    // One for each call: spawn timers are written from a worker thread.
    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
