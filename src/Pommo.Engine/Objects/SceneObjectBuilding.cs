namespace Pommo.Engine;

/// <summary>Chainable settings for writing scenes and templates as nested expressions.</summary>
public static class SceneObjectBuilding
{
    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    /// <summary>Names the object in the builder's code, so that a later part of the same tree can be bound to it.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject same) => same = target;

    /// <summary>Puts the object and its present children on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
        {
            child.OnLayer(layer);
        }

        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y)
    {
        target.Transform.LocalScale = new Vector3(x, y, 1);
        return target;
    }

    /// <summary>Turns the object counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalAngle = degrees;
        return target;
    }
}
