using Pommo.Storage;

namespace Pommo.MasterData;

/// <summary>Reads design data. Every call gives a fresh copy, because plays write into rows and screens sort them in place.</summary>
internal static class MasterDataResource
{
    public static T Load<T>(string path) => StorageStrategy.Instance.Storage.LoadAsset<T>(path, writeLog: false);
}
