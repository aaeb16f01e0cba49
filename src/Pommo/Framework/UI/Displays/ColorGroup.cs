/*
 * Each update copies the owner graphic's tint onto the living children, so a change to the owner
 * shows on them once this update has run, and a tint set on a child directly is overwritten.
 * Without a living owner the children keep the tint they have.
 */
using Pommo.Debugging;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Passes the tint that a control gives its main picture on to the control's other parts.</summary>
internal class ColorGroup : Component
{
    internal required Graphic? _ownerCanvasRenderer;
    internal Graphic?[] _childCanvasRenderers = [];

    public Graphic? OwnerCanvasRenderer => _ownerCanvasRenderer;

    public IReadOnlyList<Graphic?> ChildCanvasRenderers => _childCanvasRenderers;

    protected override void OnUpdate()
    {
        if (!_ownerCanvasRenderer.IsAlive())
        {
            Logger.Write("ColorGroup:Update:{0} has no ownerCanvasRenderer\n\tparent: {1}", SceneObject.Name, SceneObject.Parent?.Name);
            return;
        }

        foreach (var child in _childCanvasRenderers)
        {
            if (child.IsAlive())
            {
                child.Tint = _ownerCanvasRenderer.Tint;
            }
            else
            {
                // A missing child costs a log entry in each update, but the loop goes on, so the
                // children after it still get their tint.
                Logger.Write(
                    "ColorGroup:Update:{0} has missing childCanvasRenderer\n\tparent: {1}", SceneObject.Name, SceneObject.Parent?.Name);
            }
        }
    }
}
