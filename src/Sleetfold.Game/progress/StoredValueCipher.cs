using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Encodes stored values so a casual edit of the file does not pass: UTF-16LE text, DES-CBC with
/// PKCS#7 padding, Base64. Up to three characters fit one block (12 Base64 characters), four to
/// seven take two (24).
/// </summary>
public sealed class StoredValueCipher
{
    private const int BlockBytes = 8;
    private static readonly UnicodeEncoding StrictUtf16 = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);

    private readonly byte[] _key;
    private readonly byte[] _iv;

    public StoredValueCipher(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        if (key.Length != BlockBytes) throw new ArgumentException("The key has 8 bytes.", nameof(key));
        if (iv.Length != BlockBytes) throw new ArgumentException("The initialisation vector has 8 bytes.", nameof(iv));
        _key = key.ToArray();
        _iv = iv.ToArray();
    }

    /// <summary>The cipher with the key and vector of the build.</summary>
    public static StoredValueCipher Default { get; } = new(CipherSettings.Key, CipherSettings.Iv);

    public string Encode(string text)
    {
        using DES des = CreateDes();
        byte[] cipher = des.EncryptCbc(Encoding.Unicode.GetBytes(text), _iv, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>
    /// The text back from its encoded form. Throws <see cref="FormatException"/> for text that is
    /// not Base64 and <see cref="CryptographicException"/> when it does not decrypt with valid padding
    /// or does not yield UTF-16 text.
    /// </summary>
    public string Decode(string encoded)
    {
        byte[] cipher = Convert.FromBase64String(encoded);
        using DES des = CreateDes();
        byte[] plain = des.DecryptCbc(cipher, _iv, PaddingMode.PKCS7);
        if (plain.Length % 2 != 0) throw new CryptographicException("The decrypted value is not UTF-16 text.");
        try
        {
            return StrictUtf16.GetString(plain);
        }
        catch (ArgumentException e)
        {
            throw new CryptographicException("The decrypted value is not UTF-16 text.", e);
        }
    }

    public bool TryDecode(string? encoded, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (encoded is null) return false;
        try
        {
            text = Decode(encoded);
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private DES CreateDes()
    {
        DES des = DES.Create();
        des.Key = _key;
        return des;
    }
}
