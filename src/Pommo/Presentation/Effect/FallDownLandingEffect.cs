using Pommo.Engine.Rendering;
using Pommo.UI;

namespace Pommo.Effect;

/// <summary>The landing of a meteor, with the combo count that it brings.</summary>
internal sealed class FallDownLandingEffect : Component
{
    /// <summary>From the ones up.</summary>
    internal required SpriteView[] _digitSpriteRenderer;

    internal required Sprite?[] _numberSprite;

    public void SetNumber(int number)
    {
        for (var place = 0; place < _digitSpriteRenderer.Length; place++)
        {
            _digitSpriteRenderer[place].Enabled = number > 0 && place < Digits.Count(number);
            _digitSpriteRenderer[place].Sprite = _numberSprite[Digits.At(number, place)];
        }
    }
}
