using Pommo.Utilities;

namespace Pommo.ContentBuild.Pipeline;

/// <summary>Enciphers resources with the pass phrase and salt that the program will read them with.</summary>
internal sealed class ResourceCipher(AesCrypter crypter)
{
    /// <summary>Differs between keys, without giving one away.</summary>
    public string Version { get; } = Convert.ToHexString(crypter.CryptProcess("", isDecryptor: false));

    public static ResourceCipher From(Settings settings) =>
        new(new AesCrypter(settings[nameof(AesCrypter.KeyCode)], settings[nameof(AesCrypter.SaltCode)]));

    public ContentOutput Encipher(string path, string text) => new($"{path}.bytes", crypter.CryptProcess(text, isDecryptor: false));
}
