namespace Pommo.Engine.Animation;

/// <summary>The properties that one player's clips have keyed, one instance for each identity.</summary>
internal sealed class PropertySet
{
    private readonly Dictionary<(object, string), Property> _properties = [];

    public Property<T> Share<T>(Property<T> property) =>
        _properties.TryAdd(property.Identity, property) ? property : (Property<T>)_properties[property.Identity];
}
