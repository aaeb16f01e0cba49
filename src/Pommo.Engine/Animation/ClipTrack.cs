namespace Pommo.Engine.Animation;

/// <summary>One property of a clip and its value over time.</summary>
internal abstract class ClipTrack
{
    public abstract void Hold(PropertySet properties);

    public abstract void Release();

    public abstract void Apply(float time);
}

/// <param name="valueAt">Gives the value from the clip's time and the property's rest value.</param>
internal sealed class ClipTrack<T>(Property<T> property, Func<float, T, T> valueAt) : ClipTrack
{
    private Property<T> _property = property;

    public override void Hold(PropertySet properties)
    {
        _property = properties.Share(_property);
        _property.Hold();
    }

    public override void Release() => _property.Release();

    public override void Apply(float time) => _property.Write(valueAt(time, _property.Rest));
}
