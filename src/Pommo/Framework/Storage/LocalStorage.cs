using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pommo.Debugging;
using Pommo.Utilities;

namespace Pommo.Storage;

/// <summary>Keeps records in the data folder, each as a 32-bit little-endian length and that many bytes of ciphertext.</summary>
internal sealed class LocalStorage : IStorage
{
    private const string SAVE_LOG = "LocalStorage::Save - DumpJsonStrings - filePath ... {0} / json string ... {1}";
    private const string LOAD_LOG = "LocalStorage::Load - DumpJsonStrings - filePath ... {0} / json string ... {1}";

    // Kept from one save to the next. The player's record is half a megabyte, and two fresh copies of it at every save would bring on
    // the full collections that the game holds back for scene changes, in the middle of a play.
    private readonly ArrayBufferWriter<byte> _json = new();
    private byte[] _ciphertext = [];

    public static string GetFilePath(string name) => Host.Current.DataFolder + "/" + name;

    /// <summary>The name of the record that holds what <paramref name="name"/> held before its last save.</summary>
    public static string GetBackupName(string name) => name + ".bak";

    public bool Exist(string name) => File.Exists(GetFilePath(name));

    public bool Save<T>(string name, T data, bool writeLog = false)
    {
        StoredJson.Serialize(_json, data);
        var length = AesCrypter.Instance.Encipher(_json.WrittenSpan, ref _ciphertext);
        if (writeLog)
        {
            Logger.Write(SAVE_LOG, name, Encoding.UTF8.GetString(_json.WrittenSpan));
        }

        try
        {
            Replace(name, _ciphertext.AsSpan(0, length));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"Could not save {GetFilePath(name)}: {error.Message}");
            return false;
        }
    }

    public bool Delete(string name)
    {
        if (!Exist(name))
        {
            return false;
        }

        try
        {
            DeleteFile(GetBackupName(name));
            DeleteFile(name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"Could not delete {GetFilePath(name)}: {error.Message}");
            return false;
        }
    }

    public void DeleteFile(string name) => File.Delete(GetFilePath(name));

    public string SetAside(string name)
    {
        var path = GetFilePath(name);
        var unused = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(candidate => !Path.Exists(candidate));
        var backup = GetFilePath(GetBackupName(name));

        // One step, because a start that found no record in between would take the player for a new one.
        if (File.Exists(backup))
        {
            File.Replace(backup, path, unused);
        }
        else
        {
            File.Move(path, unused);
        }

        return unused;
    }

    public bool RestoreBackup(string name)
    {
        var (path, backup) = (GetFilePath(name), GetFilePath(GetBackupName(name)));
        FailOnFolder(path);
        if (File.Exists(path) || !File.Exists(backup))
        {
            return false;
        }

        File.Move(backup, path);
        return true;
    }

    public TextAsset LoadTextAsset(string name) => new(Encoding.UTF8.GetString(LoadResource(name)));

    public T LoadAsset<T>(string name, bool writeLog = false) => Parse<T>(name, LoadResource(name), writeLog);

    public T LoadRawJson<T>(string name) => Parse<T>(name, LoadRawData(name), writeLog: true);

    public byte[] LoadRawData(string name) => LoadData(GetFilePath(name), aesFile: true);

    /// <summary>The contents of the container at a full path, deciphered when <paramref name="aesFile"/> is set.</summary>
    public byte[] LoadData(string path, bool aesFile)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file);
        var available = file.Length - sizeof(int);
        var length = available < 0 ? 0 : reader.ReadInt32();
        if (length <= 0 || length > available)
        {
            throw new InvalidDataException($"{path} is cut short or is not a record.");
        }

        var contents = reader.ReadBytes(length);
        return aesFile ? Decipher(path, contents) : contents;
    }

    // The record is swapped in only once it is whole on the disk, so a kill at any moment leaves the old or the new one.
    private static void Replace(string name, ReadOnlySpan<byte> buffer)
    {
        var path = GetFilePath(name);
        var temporary = path + ".tmp";
        FailOnFolder(path);
        Directory.CreateDirectory(Host.Current.DataFolder);
        try
        {
            using var file = File.Create(temporary);
            using var writer = new BinaryWriter(file);
            writer.Write(buffer.Length);
            writer.Write(buffer);
            file.Flush(flushToDisk: true);
        }
        catch (Exception) when (File.Exists(temporary))
        {
            // A record cut short by a full disk would hold on to the space that the log and the next save need.
            File.Delete(temporary);
            throw;
        }

        if (!File.Exists(path))
        {
            File.Move(temporary, path);
            return;
        }

        try
        {
            File.Replace(temporary, path, GetFilePath(GetBackupName(name)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A backup that cannot be replaced must not cost the save itself. The older backup stays, and a record is still whole.
            File.Move(temporary, path, overwrite: true);
            Diagnostics.Report($"Could not keep the backup of {path}: {error.Message}");
        }
    }

    /// <summary>Says what stands in a record's way, where moving a file onto the folder would say only that the record exists.</summary>
    private static void FailOnFolder(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException("A folder stands in its place.");
        }
    }

    private static byte[] LoadResource(string name) =>
        Decipher(name, Resources.FindBytes(name) ?? throw new FileNotFoundException($"There is no resource \"{name}\"."));

    private static byte[] Decipher(string name, byte[] ciphertext)
    {
        try
        {
            return AesCrypter.Instance.CryptProcess(ciphertext, isDecryptor: true);
        }
        catch (CryptographicException error)
        {
            throw new InvalidDataException($"{name} cannot be deciphered: it is damaged, or was made with another key.", error);
        }
    }

    private static T Parse<T>(string name, byte[] json, bool writeLog)
    {
        if (writeLog)
        {
            Logger.Write(LOAD_LOG, name, Encoding.UTF8.GetString(json));
        }

        try
        {
            return StoredJson.Deserialize<T>(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name} does not hold a {typeof(T).Name}: {error.Message}", error);
        }
    }
}
