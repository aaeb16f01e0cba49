/*
 * Next and Previus move only the index, UpdateImage puts its sprite on screen, and OnNext and
 * OnPrevius do both.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Shows one of several pictures at a time, and pages through them in a ring.</summary>
internal sealed class ViewSpriteListUI : Component
{
    private const int _minSpliteIndex = 0;

    internal required Image _viewImage;
    internal List<Sprite> _spriteList = [];

    private int _currentSpriteIndex;
    /// <summary>
    /// The sprite count as taken at start, one past the last index; sprites added later are not
    /// reached by paging.
    /// </summary>
    private int _maxSpliteIndex;

    public void Next() => _currentSpriteIndex = _currentSpriteIndex + 1 < _maxSpliteIndex ? _currentSpriteIndex + 1 : _minSpliteIndex;

    /// <summary>
    /// With three sprites, index 2 gives 1, and index 0 wraps through 3 to 2.
    /// </summary>
    public void Previus() => _currentSpriteIndex = (_currentSpriteIndex > _minSpliteIndex ? _currentSpriteIndex : _maxSpliteIndex) - 1;

    public void OnNext()
    {
        Next();
        UpdateImage();
    }

    public void OnPrevius()
    {
        Previus();
        UpdateImage();
    }

    public void UpdateImage()
    {
        // An index outside the list, as with an empty one, gives null, which hides the image.
        _viewImage.Sprite = _spriteList.ElementAtOrDefault(_currentSpriteIndex);
        _viewImage.Enabled = _viewImage.Sprite is not null;
    }

    protected override void OnStart()
    {
        (_currentSpriteIndex, _maxSpliteIndex) = (_minSpliteIndex, _spriteList.Count);
        UpdateImage();
    }
}
