/*
 * Pins the stored format of StoredValueCipher: text becomes UTF-16 little-endian bytes, is
 * encrypted with DES in CBC mode with PKCS#7 padding, and is written as Base64. Valid text is
 * checked by round trip and against a separate encryption, while damaged input, some of it built
 * with the same key and vector, must be refused.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Progress;

public sealed class StoredValueCipherTests
{
    private static readonly byte[] Key = Convert.FromHexString("0123456789abcdef");
    private static readonly byte[] Iv = Convert.FromHexString("fedcba9876543210");
    private readonly StoredValueCipher _cipher = new(Key, Iv);

    /// <summary>
    /// UTF-16 takes two bytes a character here and the padding adds 1 to 8 more: 999 is 6 + 2 = 8
    /// bytes, or 12 Base64 characters, while 1000 fills a block, gains a whole one and gives 24.
    /// </summary>
    [Theory]
    [InlineData("", 12)]
    [InlineData("0", 12)]
    [InlineData("57", 12)]
    [InlineData("999", 12)]
    [InlineData("-12", 12)]
    [InlineData("1000", 24)]
    [InlineData("1234567", 24)]
    [InlineData("12345678", 32)]
    public void Encode_RoundTrips_WithBlockSizedLength(string text, int base64Length)
    {
        string encoded = _cipher.Encode(text);
        Assert.Equal(base64Length, encoded.Length);
        Assert.Equal(text, _cipher.Decode(encoded));
    }

    [Fact]
    public void Encode_IsDesCbcPkcs7OfUtf16LittleEndian()
    {
        // Pad by hand and encrypt without padding, so the byte format is checked independently.
        byte[] plain = [(byte)'5', 0, (byte)'7', 0, 4, 4, 4, 4];
        using DES des = DES.Create();
        des.Key = Key;
        byte[] expected = des.EncryptCbc(plain, Iv, PaddingMode.None);

        Assert.Equal(Convert.ToBase64String(expected), _cipher.Encode("57"));
    }

    [Fact]
    public void Default_UsesTheKeyAndVectorOfTheBuild()
    {
        Assembly game = typeof(StoredValueCipher).Assembly;
        string Setting(string name) => game.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == name).Value!;
        var fromSettings = new StoredValueCipher(Convert.FromHexString(Setting("CipherKey")), Convert.FromHexString(Setting("CipherIv")));

        Assert.Equal(fromSettings.Encode("4321"), StoredValueCipher.Default.Encode("4321"));
        Assert.NotEqual(_cipher.Encode("4321"), StoredValueCipher.Default.Encode("4321"));
    }

    [Theory]
    [InlineData("57")]
    [InlineData("abc")]
    [InlineData("!!!!")]
    [InlineData("AAAAAAA=")]
    public void Decode_FailsOnTextThatIsNotAnEncodedValue(string text)
    {
        // The cases fail at different stages, hence any exception type: abc is not valid Base64,
        // while AAAAAAA= decodes to 5 bytes, not a whole block of 8.
        Assert.ThrowsAny<Exception>(() => _cipher.Decode(text));
        Assert.False(_cipher.TryDecode(text, out _));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(200)]
    public void Decode_FailsOnWrongPadding(byte lastByte)
    {
        // The last byte gives the padding length, valid from 1 to 8 here, so 0, 9 and 200 must be
        // refused.
        byte[] plain = [(byte)'5', 0, (byte)'7', 0, 4, 4, 4, lastByte];
        using DES des = DES.Create();
        des.Key = Key;
        string text = Convert.ToBase64String(des.EncryptCbc(plain, Iv, PaddingMode.None));

        Assert.Throws<CryptographicException>(() => _cipher.Decode(text));
        Assert.False(_cipher.TryDecode(text, out _));
    }

    [Fact]
    public void Decode_FailsOnAnOddNumberOfTextBytes()
    {
        // Three bytes pad correctly to 8, so decryption succeeds and the odd count must be caught
        // when the bytes become text.
        byte[] plain = Encoding.ASCII.GetBytes("575");
        using DES des = DES.Create();
        des.Key = Key;
        string text = Convert.ToBase64String(des.EncryptCbc(plain, Iv, PaddingMode.PKCS7));

        Assert.False(_cipher.TryDecode(text, out _));
    }
}
