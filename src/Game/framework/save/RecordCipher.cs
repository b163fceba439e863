using System.Security.Cryptography;
using System.Text;

namespace Pithead.Framework;

/// <summary>
/// The stored form of a record: Base64 of AES (ECB, PKCS#7). It only keeps casual hands off the save.
/// The game saves every second or two, so the encryptor and its buffer are kept, and the padding is added here.
/// </summary>
internal sealed class RecordCipher : IDisposable
{
    private const int BlockSize = 16;

    private readonly Aes aes = Aes.Create();
    private readonly ICryptoTransform encryptor;
    private byte[] buffer = [];
    private char[] base64 = [];

    public RecordCipher(string key)
    {
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        encryptor = aes.CreateEncryptor();
    }

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<char> Encrypt(ReadOnlySpan<byte> plain)
    {
        int padding = BlockSize - plain.Length % BlockSize;
        int length = plain.Length + padding;
        if (buffer.Length < length)
        {
            buffer = new byte[length * 2];
            base64 = new char[length * 3];
        }

        plain.CopyTo(buffer);
        buffer.AsSpan(plain.Length, padding).Fill((byte)padding);
        encryptor.TransformBlock(buffer, 0, length, buffer, 0);
        return base64.AsSpan(0, Convert.ToBase64CharArray(buffer, 0, length, base64, 0));
    }

    public byte[] Decrypt(string text) => aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7);

    public void Dispose()
    {
        encryptor.Dispose();
        aes.Dispose();
    }
}
