namespace Pommo.Engine.UI;

/// <summary>Can let pointers pass through its object and everything below it.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
