using Pommo.Engine.Animation;

namespace Pommo.Sequence;

/// <summary>A clip that acts in its first frame and leaves the rest to others. Pausing the sequence does not arm it again.</summary>
internal abstract class TriggerBehaviour : CueBehaviour
{
    public bool IsStart { get; private set; }

    protected virtual bool FiresEveryFrame => false;

    public sealed override void OnFrame()
    {
        if (!IsStart || FiresEveryFrame)
        {
            IsStart = true;
            Fire();
        }
    }

    protected abstract void Fire();
}
