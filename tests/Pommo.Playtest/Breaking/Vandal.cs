using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Pommo.GameData;
using Pommo.Storage;
using Pommo.Utilities;

namespace Pommo.Playtest.Breaking;

/// <summary>Damages one of the files of a fresh <see cref="CrashSite"/>, and checks that the game gets over it.</summary>
internal sealed partial class Vandal(CrashSite sound, int seed)
{
    private static readonly AesCrypter Cipher = new(RunOptions.ShippedSettings["KeyCode"], RunOptions.ShippedSettings["SaltCode"]);

    private readonly Random _random = new(seed);
    private string _detail = "";

    public enum Damage
    {
        Truncated,
        Flipped,

        /// <summary>A bit flipped beneath the cipher, so that the file still deciphers and parses.</summary>
        Reworded,
    }

    public static string[] Files { get; } =
        [Main.UserDataFileName, LocalStorage.GetBackupName(Main.UserDataFileName), UserInGameData.DefaultUserInGameDataFilePath];

    /// <summary>Every damage to every file; where none are named, all of them.</summary>
    public static (string File, Damage Damage)[] Cases(string[]? files = null, Damage[]? damages = null) =>
    [
        .. from file in files is [_, ..] ? files : Files
           from damage in damages is [_, ..] ? damages : Enum.GetValues<Damage>()
           select (file, damage),
    ];

    /// <summary>Says what was damaged, and which save the game then found.</summary>
    public string Strike(string file, Damage damage)
    {
        using var site = CrashSite.CopyOf(sound.Folder);
        var bytes = File.ReadAllBytes(site.PathOf(file));
        File.WriteAllBytes(site.PathOf(file), damage switch
        {
            Damage.Truncated => Truncate(bytes),
            Damage.Flipped => Flip(bytes),
            _ => Reword(bytes),
        });

        try
        {
            var (save, _) = site.Start(forgives: report => report is { Exception: null } && report.Message.Contains(" is damaged "));
            return save == 2 || (save == 1 && file == Main.UserDataFileName)
                ? $"{file} {damage}: started on {(save == 2 ? "the save" : "the backup")}"
                : throw new PlaytestException($"The game found save {save} of 2");
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"{file} {damage} ({_detail}): {failure.Message}");
        }
    }

    // A member that holds a text or a number, or the start of one that holds more. The nickname is the save's number.
    [GeneratedRegex("\"(?!NickName)(\\w+)\":(\"[^\"]*\"|[-.0-9]+)?")]
    private static partial Regex Member();

    private static bool Parses(byte[] json)
    {
        try
        {
            JsonDocument.Parse(json).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>As often among the first and the last bytes, where the length and the padding are, as anywhere else.</summary>
    private int PickOffset(byte[] file) => _random.Next(3) switch
    {
        0 => _random.Next(20),
        1 => file.Length - 1 - _random.Next(32),
        _ => _random.Next(file.Length),
    };

    private byte[] Truncate(byte[] file)
    {
        var length = PickOffset(file);
        _detail = $"to {length} bytes";
        return file[..length];
    }

    private byte[] Flip(byte[] file)
    {
        var offset = PickOffset(file);
        _detail = $"byte {offset}";
        file[offset] ^= (byte)_random.Next(1, 256);
        return file;
    }

    private byte[] Reword(byte[] file)
    {
        var plain = Cipher.CryptProcess(file[sizeof(int)..], isDecryptor: true);

        // The stages' statistics are nearly all of a save, and the least that the game depends on, so they get one draw in four.
        var names = Member().Matches(Encoding.Latin1.GetString(plain)).GroupBy(member => member.Groups[1].Value).ToList();
        var vital = names.FindAll(name => name.Key == "StageID" || typeof(GamePlayStageData).GetField(name.Key) is null);
        byte[] json;
        do
        {
            var pool = _random.Next(4) == 0 ? names : vital;
            var name = pool[_random.Next(pool.Count)].ToList();
            var member = name[_random.Next(2) == 0 ? 0 : _random.Next(name.Count)];
            var target = member.Groups[2].Success && _random.Next(3) > 0 ? member.Groups[2] : member.Groups[1];
            json = [.. plain];
            json[target.Index + _random.Next(target.Length)] ^= (byte)(1 << _random.Next(7));
            _detail = $"{member.Value} to {Encoding.UTF8.GetString(json, member.Index, member.Length)}";
        }
        while (!Parses(json));

        byte[] reworded = [0, 0, 0, 0, .. Cipher.CryptProcess(json, isDecryptor: false)];
        BinaryPrimitives.WriteInt32LittleEndian(reworded, reworded.Length - sizeof(int));
        return reworded;
    }
}
