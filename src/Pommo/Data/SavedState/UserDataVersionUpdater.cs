using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Pommo.Debugging;
using Pommo.Utilities;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

/// <summary>Reads a saved record of any version. Damaged data raises <see cref="InvalidDataException"/>.</summary>
internal static class UserDataVersionUpdater
{
    /// <summary>By the version that they lead to, the steps that edit the tree of the version before.</summary>
    private static readonly FrozenDictionary<uint, Action<JsonObject>> Steps =
        new Dictionary<uint, Action<JsonObject>> { [2] = Version2 }.ToFrozenDictionary();

    public static bool VersionUpdateFromNoCryptoBinary(byte[] data, [NotNullWhen(true)] out UserData? userData) =>
        VersionUpdate(false, data, out userData);

    /// <summary>Reads enciphered bytes, as the cloud holds them.</summary>
    public static bool VersionUpdate(byte[] data, [NotNullWhen(true)] out UserData? userData) => VersionUpdate(true, data, out userData);

    public static bool VersionUpdate(bool isCryptoBinary, byte[] data, [NotNullWhen(true)] out UserData? userData)
    {
        try
        {
            userData = ReadRecord(isCryptoBinary ? AesCrypter.Instance.CryptProcess(data, true) : data);
        }
        catch (Exception error) when (error is JsonException or CryptographicException)
        {
            throw new InvalidDataException($"It does not hold a saved record: {error.Message}", error);
        }

        if (userData is { IsWellFormed: false })
        {
            throw new InvalidDataException("Some of its records are incomplete.");
        }

        return userData is not null;
    }

    public static bool VersionIncrement(JsonObject rootNode, uint fromVersion, uint toVersion)
    {
        for (var version = fromVersion + 1; version <= toVersion; version++)
        {
            if (!Steps.TryGetValue(version, out var step))
            {
                Logger.WriteError("UserData Version Converter does not support conversion to version {0}", version);
                return false;
            }

            step(rootNode);
        }

        return true;
    }

    /// <summary>Version 2 keeps an array of flags in place of one, and time records in ticks in place of members in seconds.</summary>
    public static void Version2(JsonObject rootNode)
    {
        var hasSuperAttackSkill = Read<bool>(rootNode["UserFlags"] as JsonObject, "HasSuperAttackSkill");
        rootNode["Version"] = 2;
        rootNode["UserFlags"] = new JsonObject { ["Flags"] = new JsonArray(false, hasSuperAttackSkill, false, false, true) };
        rootNode["TimeRecordDatas"] = new JsonArray(
            TimeRecord(TimeType.LastChangeLife, 0),
            TimeRecord(TimeType.AreaMapItemADS, 0),
            TimeRecord(TimeType.IncreaseCharacterADS, 0),
            TimeRecord(TimeType.TotalPlay, Read<decimal>(rootNode, "TotalPlayTime")),
            TimeRecord(TimeType.LocalSave, Read<decimal>(rootNode, "LocalSaveTime")),
            TimeRecord(TimeType.CloudSave, Read<decimal>(rootNode, "CloudSaveTime")),
            TimeRecord(TimeType.LastSentTrackItem, Read<decimal>(rootNode, "LastSentTrackItemHaveTime")));
    }

    private static UserData? ReadRecord(byte[] utf8)
    {
        // The container has no check value, but a damaged cipher block all but never comes out as text.
        if (!Utf8.IsValid(utf8) || JsonNode.Parse(utf8, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject root)
        {
            throw new JsonException("The text is not a JSON object.");
        }

        var version = Read<uint>(root, nameof(UserData.Version));
        if (version >= UserData.LastestVersion)
        {
            return StoredJson.Deserialize<UserData>(utf8);
        }

        var isMigrated = VersionIncrement(root, Math.Max(version, 1), UserData.LastestVersion);
        return isMigrated ? StoredJson.Deserialize<UserData>(root.ToJsonString()) : null;
    }

    // Decimal, because an instant in ticks has more digits than a double holds.
    private static JsonObject TimeRecord(TimeType type, decimal seconds) => new()
    {
        ["Type"] = (int)type,
        ["Ticks"] = (long)(Math.Clamp(seconds, 0, DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond) * TimeSpan.TicksPerSecond),
    };

    private static T Read<T>(JsonObject? parent, string member) where T : struct => parent?[member]?.Deserialize<T>() ?? default;
}
