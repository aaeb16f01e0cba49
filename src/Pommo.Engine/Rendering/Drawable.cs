namespace Pommo.Engine.Rendering;

/// <summary>
/// A component that shows something while it is enabled. A camera draws by sorting layer, then sorting order, then from far to near,
/// and what is still equal in the order of the scene's tree.
/// </summary>
public abstract class Drawable : Component
{
    public int SortingLayer
    {
        get;
        set
        {
            var wasUnsorted = IsUnsorted;
            field = value;
            NoticeIfUnsortedChanged(wasUnsorted);
        }
    }

    public int SortingOrder
    {
        get;
        set
        {
            var wasUnsorted = IsUnsorted;
            field = value;
            NoticeIfUnsortedChanged(wasUnsorted);
        }
    }

    /// <summary>Inside a canvas, sprites and particles with no sorting layer or order of their own are painted among graphics.</summary>
    internal bool IsUnsorted => SortingLayer == 0 && SortingOrder == 0;

    /// <summary>Drawn after all cameras, one world unit a screen pixel. The drawables on the objects below it go with it.</summary>
    internal virtual bool IsOverlay => false;

    internal virtual bool IsDrawnBy(Camera camera) => camera.Sees(SceneObject.Layer);

    /// <summary>Draws in the object's local space. It must change nothing that the game can see.</summary>
    internal abstract void Draw(Painter painter);

    private void NoticeIfUnsortedChanged(bool wasUnsorted)
    {
        if (IsUnsorted != wasUnsorted)
        {
            NoticeDrawingChange();
        }
    }
}
