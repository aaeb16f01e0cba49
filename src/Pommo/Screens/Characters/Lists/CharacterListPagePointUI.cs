using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI.Characters;

/// <summary>The point that stands for one page of a character list.</summary>
internal sealed class CharacterListPagePointUI : Component
{
    internal required Image _image;
    internal required Sprite? _onSprite;
    internal required Sprite? _offSprite;

    public void SetOn(bool isOn) => _image.Sprite = isOn ? _onSprite : _offSprite;
}
