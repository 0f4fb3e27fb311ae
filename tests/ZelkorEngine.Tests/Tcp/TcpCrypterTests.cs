/*
 * Pins down the packet cipher: its padding, its agreement with the platform's AES in CBC mode, its
 * settings file and its use from many threads. One crypter with fixed settings serves the tests,
 * so equal input must give equal output. Padding is with zeros and the plain length is not stored,
 * so deciphered text keeps trailing zeros and comparisons must allow for them.
 */
using System.Security.Cryptography;
using System.Text;
using ZelkorEngine.Tcp;

namespace ZelkorEngine.Tests.Tcp;

public class TcpCrypterTests
{
    /// <summary>
    /// Key and initialization vector are 16 bytes each, counting up from 0 and from 100, so that
    /// swapping the two would change the result.
    /// </summary>
    internal static readonly CTcpCipherSettings Settings = new(
        Enumerable.Range(0, 16).Select(i => (byte)i).ToArray(),
        Enumerable.Range(100, 16).Select(i => (byte)i).ToArray());

    private readonly CTcpCrypter _crypter = new(Settings);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 32)]
    public void Enciphering_pads_to_whole_blocks(int plainLength, int cipherLength)
    {
        // Only an incomplete last block is filled up: 17 bytes become 32, but 16 stay 16 and empty
        // input stays empty.
        Assert.Equal(cipherLength, _crypter.Encrypt(new byte[plainLength]).Length);
    }

    [Fact]
    public void Deciphering_returns_the_text_with_its_padding_zeros()
    {
        var plain = _crypter.Decrypt(_crypter.Encrypt("abc"u8.ToArray()));

        // Three bytes of text and 13 of padding make up one block of 16.
        Assert.Equal("abc"u8.ToArray().Concat(new byte[13]), plain);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(40)]
    [InlineData(48)]
    public void The_buffer_forms_give_the_bytes_of_the_array_forms_and_of_the_platform_cipher(int length)
    {
        // The cast wraps past 255, so index 37 gives 259 - 256 = 3.
        var text = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        var enciphered = _crypter.Encrypt(text);
        // Eight spare bytes make sure that the returned count, not the buffer size, marks the end
        // of the deciphered data.
        var buffer = new byte[enciphered.Length + 8];

        var written = _crypter.Decrypt(enciphered, buffer);

        Assert.Equal(enciphered, _crypter.Encrypt(text.AsSpan()));
        using var reference = Aes.Create();
        reference.Key = Settings.Key.ToArray();
        Assert.Equal(reference.EncryptCbc(text, Settings.InitializationVector.Span, PaddingMode.Zeros), enciphered);
        // No padding mode is used for the reference so that it keeps the trailing zeros, as the
        // crypter does.
        Assert.Equal(reference.DecryptCbc(enciphered, Settings.InitializationVector.Span, PaddingMode.None), _crypter.Decrypt(enciphered));
        Assert.Equal(_crypter.Decrypt(enciphered), buffer[..written]);
        // 17 bytes is not a whole number of 16-byte blocks, so the buffer form must reject it as
        // the array form does.
        Assert.Throws<CryptographicException>(() => _crypter.Decrypt(new byte[17], buffer));
    }

    [Fact]
    public void The_same_text_always_gives_the_same_ciphertext_and_another_key_another()
    {
        var text = Encoding.UTF8.GetBytes("{\"Hits\":[]}");
        var other = new CTcpCrypter(new CTcpCipherSettings(new byte[16], new byte[16]));

        Assert.Equal(_crypter.Encrypt(text), _crypter.Encrypt(text));
        Assert.NotEqual(_crypter.Encrypt(text), other.Encrypt(text));
        Assert.NotEqual(text, _crypter.Encrypt(text)[..text.Length]);
    }

    [Fact]
    public void Deciphering_a_partial_block_fails()
    {
        Assert.Throws<CryptographicException>(() => _crypter.Decrypt(new byte[20]));
    }

    [Theory]
    [InlineData("{\"Key\":\"AAAA\",\"InitializationVector\":\"AAECAwQFBgcICQoLDA0ODw==\"}", "needs exactly 16")]
    [InlineData("{\"Key\":\"AAECAwQFBgcICQoLDA0ODw==\"}", "needs exactly 16")]
    [InlineData("{\"Key\":\"not base64!\",\"InitializationVector\":\"x\"}", "base64 text of 16 bytes")]
    [InlineData("not json", "base64 text of 16 bytes")]
    public void Bad_cipher_settings_fail_with_a_message_that_hides_the_values(string json, string expected)
    {
        // The first two rows parse as JSON but have a value that is too short or absent; the other
        // two already fail as base64 or as JSON, which gives the other message.
        var failure = Assert.Throws<CZelkorException>(() => CTcpCipherSettings.Parse(json, "settings.json"));

        Assert.Contains(expected, failure.Message);
        // This fragment occurs in the input of the first two rows, so a message that quoted the
        // settings would be caught.
        Assert.DoesNotContain("AAECAwQF", failure.Message);
    }

    [Fact]
    public void The_shipped_settings_file_is_read_beside_the_program()
    {
        var settings = CTcpCipherSettings.Load(Path.Combine(AppContext.BaseDirectory, CTcpCipherSettings.DefaultFileName));

        Assert.Equal(16, settings.Key.Length);
        Assert.Equal(16, settings.InitializationVector.Length);
        // Printing the settings, for example in a log, must not reveal the key.
        Assert.DoesNotContain(Convert.ToBase64String(settings.Key.Span), settings.ToString());
        Assert.Throws<CZelkorException>(() => CTcpCipherSettings.Load("/nonexistent/tcp-cipher.json"));
    }

    [Fact]
    public void Calls_on_many_threads_at_once_give_the_bytes_one_thread_gives()
    {
        // Lengths run from 0 to 189 bytes in steps of 3, mixing empty, partial and whole-block
        // inputs.
        var texts = Enumerable.Range(0, 64).Select(i => Enumerable.Range(0, i * 3).Select(k => (byte)(k + i)).ToArray()).ToArray();
        var expected = texts.Select(t => _crypter.Encrypt(t)).ToArray();
        var enciphered = new byte[texts.Length][];
        var deciphered = new byte[texts.Length][];

        // 512 iterations over 64 texts handle each text eight times. Repeated writes to a slot
        // should store equal bytes, so state shared between calls would show up as a difference.
        Parallel.For(0, texts.Length * 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, n =>
        {
            var i = n % texts.Length;
            enciphered[i] = _crypter.Encrypt(texts[i]);
            deciphered[i] = _crypter.Decrypt(expected[i]);
        });

        Assert.Equal(expected, enciphered);
        Assert.Equal(texts.Select((t, i) => _crypter.Decrypt(expected[i])), deciphered);
        // Cutting each result to the original length drops the padding zeros before comparing.
        Assert.All(texts.Select((t, i) => (t, deciphered[i])), p => Assert.Equal(p.t, p.Item2[..p.t.Length]));
    }

    [Fact]
    public void The_zip_step_passes_bytes_unchanged()
    {
        var bytes = new byte[] { 1, 2, 3 };
        var zip = new CZipProvider();

        // Same compares references: the very array passed in is returned, without a copy.
        Assert.Same(bytes, zip.Zip(bytes));
        Assert.Same(bytes, zip.UnZip(bytes));
    }
}
