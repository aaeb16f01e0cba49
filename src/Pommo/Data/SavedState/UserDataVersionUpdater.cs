using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pommo.Debugging;
using Pommo.Storage;
using Pommo.Utilities;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

/// <summary>Reads a saved record of any version. Data that is not a saved record at all raises one of the storage's damage errors.</summary>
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
        userData = null;
        var text = StrictUtf8.GetString(isCryptoBinary ? AesCrypter.Instance.CryptProcess(data, true) : data);
        var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("A saved record is a JSON object.");
        var version = Read<uint>(root, nameof(UserData.Version));
        if (version < UserData.LastestVersion)
        {
            if (!VersionIncrement(root, Math.Max(version, 1), UserData.LastestVersion))
                return false;

            text = root.ToJsonString();
        }

        userData = Json.Read<UserData>(text);
        userData.Validate();
        return true;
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

    // Decimal, because an instant in ticks has more digits than a double holds.
    private static JsonObject TimeRecord(TimeType type, decimal seconds) => new()
    {
        ["Type"] = (int)type,
        ["Ticks"] = (long)(Math.Clamp(seconds, 0, DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond) * TimeSpan.TicksPerSecond),
    };

    private static T Read<T>(JsonObject? parent, string member) where T : struct => parent?[member]?.Deserialize<T>() ?? default;
}
