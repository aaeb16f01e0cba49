using Pommo.Field;

namespace Pommo.Actor.BigObjects;

/// <summary>The big objects of a single-stage play.</summary>
internal sealed class BigObjectManager : Component
{
    internal required BigObjectFactory _factory;

    private GameFieldDataController _gameFieldDataController = null!;

    /// <summary>In the order of their creation. A dead object stays until its death animation has ended.</summary>
    public List<BigObject> ObjectList { get; } = [];

    /// <summary>The objects that the next update removes.</summary>
    public List<BigObject> DestoryObjectList { get; } = [];

    public void Initialize(GameFieldDataController controller)
    {
        _gameFieldDataController = controller;
        _factory.Initialize(controller);
    }

    /// <summary>Null if the object does not fit there.</summary>
    public BigObject? Create(BigObject.BigObjectType type, int index, int sizeX, int sizeY)
    {
        var bigObject = _factory.CreateOfSquare(type, index, sizeX, sizeY);
        if (bigObject is not null)
        {
            ObjectList.Add(bigObject);
        }

        return bigObject;
    }

    public void StartAnimation(bool isDirect)
    {
        foreach (var bigObject in ObjectList)
        {
            bigObject.StartAnimation(isDirect);
        }
    }

    public void Update()
    {
        foreach (var bigObject in DestoryObjectList)
        {
            ObjectList.Remove(bigObject);
            bigObject.SceneObject.Destroy();
        }

        DestoryObjectList.Clear();
        foreach (var bigObject in ObjectList)
        {
            bigObject.Update();
            if (bigObject.IsFinishDeathAnimation)
            {
                DestoryObjectList.Add(bigObject);
            }
        }
    }

    /// <summary>The first object that covers a tile.</summary>
    public BigObject? FindBigObject(int index1D)
    {
        var cell = _gameFieldDataController.Convert1DTo2DTileIndex(index1D);
        return ObjectList.Find(bigObject => bigObject.IsConteinIndex(cell));
    }
}
