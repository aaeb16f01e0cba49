namespace Pommo.Engine.UI;

/// <summary>A press goes to the enabled handlers of the nearest object that has any, from the one that was hit upwards.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Also comes when a drag takes the press over, or the dispatcher is switched off.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer lifts over the object that it went down on.</summary>
    void OnClick(Pointer pointer) { }
}
