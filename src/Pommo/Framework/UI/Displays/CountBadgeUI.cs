using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A number on a badge, which changes its picture while the number is below 1. Derived badges say what is counted.</summary>
internal class CountBadgeUI : Component
{
    internal required Image _backGroundImage;
    internal required Label _text;

    private long? _shownCount;

    public Label Text => _text;

    public Sprite? BackGroundImageSprite { get; set; }

    public Sprite? InvalidBackGroundImageSprite { get; set; }

    protected virtual void OnFirstRun()
    {
    }

    protected virtual long GetCount() => 0;

    protected sealed override void OnStart() => OnFirstRun();

    protected override void OnUpdate()
    {
        var count = GetCount();
        if (count != _shownCount)
        {
            _shownCount = count;
            _text.SetText($"{count}");
        }

        _backGroundImage.Sprite = count < 1 ? InvalidBackGroundImageSprite : BackGroundImageSprite;
    }
}
