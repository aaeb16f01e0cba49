namespace Pommo.Common.Objects;

/// <summary>A scene's updatable objects. They stay listed, and are stepped, even when switched off or destroyed.</summary>
internal sealed class UpdatebleObjectContainerManager
{
    public List<IDeltaTimeUpdateableObject> DeltaTimeUpdatebleObjectist { get; } = [];

    public void AddUpdatableObject(IDeltaTimeUpdateableObject updatable) => DeltaTimeUpdatebleObjectist.Add(updatable);

    public void Update(float deltaTime, UpdateMode updateMode)
    {
        // By index: a step may create objects that register themselves.
        for (var i = 0; i < DeltaTimeUpdatebleObjectist.Count; i++)
        {
            var updatable = DeltaTimeUpdatebleObjectist[i];
            if ((updatable.UpdateMode & updateMode) != 0 && !updatable.StopUpdate)
            {
                updatable.DeltaTimeUpdate(deltaTime);
            }
        }
    }
}
