using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Scrolls to the end of a list whenever it grows, so that the row that has just come is in view.</summary>
internal sealed class ListEndFollower : Component
{
    internal required ScrollView _scrollView;

    private float _height;

    protected override void OnLateUpdate()
    {
        if (_height != _scrollView.Content.Height)
        {
            _height = _scrollView.Content.Height;
            _scrollView.Position = 0;
        }
    }
}
