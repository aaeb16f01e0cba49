using Pommo.Utilities;

namespace Pommo.Storage;

/// <summary>Holds the one storage in use, which start-up sets.</summary>
internal sealed class StorageStrategy : Singleton<StorageStrategy>
{
    public IStorage Storage
    {
        get => field ?? throw new InvalidOperationException("No storage has been set.");
        set;
    }

    public void SetStorage(IStorage storage) => Storage = storage;
}
