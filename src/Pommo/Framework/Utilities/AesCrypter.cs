using System.Security.Cryptography;
using System.Text;

namespace Pommo.Utilities;

/// <summary>The cipher of saved records and shipped resources: AES-128-CBC, with key and IV from a pass phrase and a salt.</summary>
internal sealed class AesCrypter : Singleton<AesCrypter>
{
    private const int KEY_BITS = 128;
    private const int ITERATIONS = 16;

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <summary>Takes the pass phrase and the salt from the settings of the running game.</summary>
    public AesCrypter()
        : this(Host.Current.Settings[nameof(KeyCode)], Host.Current.Settings[nameof(SaltCode)])
    {
    }

    public AesCrypter(string keyCode, string saltCode)
    {
        KeyCode = Validate(keyCode, nameof(KeyCode));
        SaltCode = Validate(saltCode, nameof(SaltCode));
        GenerateKeyFromPassword(out _key, out _iv, KeyCode, SaltCode, KeySize, BlockSize, ITERATIONS);
    }

    public int BlockSize => 128;

    public int KeySize => KEY_BITS;

    public string SaltCode { get; }

    public string KeyCode { get; }

    public CipherMode CipherMode => CipherMode.CBC;

    public PaddingMode PaddingMode => PaddingMode.PKCS7;

    public byte[] CryptProcess(string text, bool isDecryptor) => CryptProcess(Encoding.UTF8.GetBytes(text), isDecryptor);

    public byte[] CryptProcess(byte[] bytes, bool isDecryptor)
    {
        using var aes = CreateAesManager();
        return isDecryptor ? aes.DecryptCbc(bytes, _iv, PaddingMode) : aes.EncryptCbc(bytes, _iv, PaddingMode);
    }

    /// <summary>Enciphers into <paramref name="destination"/>, which is replaced by a longer one when it is too short.</summary>
    /// <returns>The length of the ciphertext at the start of <paramref name="destination"/>.</returns>
    public int Encipher(ReadOnlySpan<byte> plaintext, ref byte[] destination)
    {
        using var aes = CreateAesManager();
        var length = aes.GetCiphertextLengthCbc(plaintext.Length, PaddingMode);
        if (destination.Length < length)
        {
            // With room to spare, as a record grows a little at a time.
            destination = new byte[length + length / 8];
        }

        return aes.EncryptCbc(plaintext, _iv, destination, PaddingMode);
    }

    public Aes CreateAesManager()
    {
        var aes = Aes.Create();
        aes.BlockSize = BlockSize;
        aes.KeySize = KeySize;
        aes.Mode = CipherMode;
        aes.Padding = PaddingMode;
        aes.Key = _key;
        aes.IV = _iv;
        return aes;
    }

    /// <summary>PBKDF2 with HMAC-SHA1: the key comes first in the derived stream, then the IV. Existing saves depend on this.</summary>
    public static void GenerateKeyFromPassword(
        out byte[] key, out byte[] iv, string passKey, string saltKey, int keySize, int blockSize, int iteratorCount)
    {
        var salt = Encoding.UTF8.GetBytes(saltKey);
        var stream = Rfc2898DeriveBytes.Pbkdf2(passKey, salt, iteratorCount, HashAlgorithmName.SHA1, (keySize + blockSize) / 8);
        key = stream[..(keySize / 8)];
        iv = stream[(keySize / 8)..];
    }

    private static string Validate(string code, string setting) =>
        code.Length == 16 && code.All(c => char.IsBetween(c, ' ', '~'))
            ? code
            : throw new InvalidDataException($"The setting {setting} must be 16 printable ASCII characters.");
}
