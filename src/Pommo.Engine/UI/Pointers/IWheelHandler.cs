/*
 * Receives wheel turns from PointerDispatcher, only while it follows no touch.
 */
namespace Pommo.Engine.UI;

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
