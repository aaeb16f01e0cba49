using System.Security.Cryptography;
using System.Text;

namespace Pommo.Engine.Platform;

/// <summary>
/// Passwords in files that only the user can read, enciphered under a random key of this installation. The key lies beside them, so
/// it is the files' permissions that keep other users out; the cipher keeps a password out of sight in a search or a stray copy.
/// </summary>
public sealed class LocalCredentialStore(Host host) : ICredentialStore
{
    private const int KEY_SIZE = 32;
    private const int NONCE_SIZE = 12;
    private const int TAG_SIZE = 16;
    private const int HEADER_SIZE = NONCE_SIZE + TAG_SIZE;

    private string Folder => Path.Combine(host.DataFolder, "credentials");

    private string KeyFile => Path.Combine(Folder, "key");

    public bool Store(string account, string password)
    {
        try
        {
            if (!File.Exists(KeyFile))
            {
                WritePrivately(KeyFile, RandomNumberGenerator.GetBytes(KEY_SIZE));
            }

            var plain = Encoding.UTF8.GetBytes(password);
            var record = RandomNumberGenerator.GetBytes(HEADER_SIZE + plain.Length);
            using var cipher = new AesGcm(File.ReadAllBytes(KeyFile), TAG_SIZE);
            cipher.Encrypt(record.AsSpan(..NONCE_SIZE), plain, record.AsSpan(HEADER_SIZE..), record.AsSpan(NONCE_SIZE..HEADER_SIZE));
            WritePrivately(FileOf(account), record);
            return true;
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Diagnostics.Report("A password could not be stored", exception);
            return false;
        }
    }

    public string? Find(string account)
    {
        try
        {
            if (!File.Exists(FileOf(account)) || File.ReadAllBytes(FileOf(account)) is not { Length: >= HEADER_SIZE } record)
            {
                return null;
            }

            var plain = new byte[record.Length - HEADER_SIZE];
            using var cipher = new AesGcm(File.ReadAllBytes(KeyFile), TAG_SIZE);
            cipher.Decrypt(record.AsSpan(..NONCE_SIZE), record.AsSpan(HEADER_SIZE..), record.AsSpan(NONCE_SIZE..HEADER_SIZE), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Diagnostics.Report("A stored password could not be read", exception);
            return null;
        }
    }

    private static bool IsStorageFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or CryptographicException;

    /// <summary>An account's name comes from a server, so only its hash goes into a path.</summary>
    private string FileOf(string account) =>
        Path.Combine(Folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account))));

    private void WritePrivately(string file, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };

        // On Windows the user's application-data folder is private already.
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Folder);
        var draft = file + ".new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }
}
