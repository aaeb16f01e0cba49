using System.Collections;
using Pommo.Engine.UI;

namespace Pommo.Transitions;

/// <summary>Covers the screen with a picture at once, and takes it away at the end of the uncovering play.</summary>
internal sealed class TransitionImage : TransitionBase
{
    internal required Image _image;

    public override IEnumerator Play()
    {
        if (_isFlip)
        {
            Show(true);
        }

        for (var elapsed = 0f; elapsed < 1;)
        {
            elapsed += GetDeltaTime();
            yield return null;
        }

        if (!_isFlip)
        {
            Show(false);
        }
    }

    private void Show(bool isShown)
    {
        _image.CatchesHits = isShown;
        _image.SceneObject.SetActive(isShown);
    }
}
