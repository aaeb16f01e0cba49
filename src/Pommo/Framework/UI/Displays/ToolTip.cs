using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The balloon that explains an icon while it is held. It sizes itself to its text and stays inside its panel.</summary>
internal sealed class ToolTip : UiComponent
{
    internal required Label _label;
    internal required OpacityGroup _group;
    internal float _labelPaddingWidth = 30;
    internal float _labelPaddingHeight = 30;
    internal float _fadeOutTime = 0.5f;
    internal Curve _fadeOutCurve = Curve.Smooth(0, 1);

    /// <summary>The area to stay within; the balloon's own parent when null.</summary>
    internal UiRect? _parent;
    internal bool _clampWithinParent = true;

    private Routine? _fadeOut;
    private Routine? _scheduledHide;

    public void Show(string text)
    {
        _fadeOut?.Stop();
        _label.Text = text;
        _group.Alpha = 1;
        SceneObject.SetActive(true);

        // The width comes first: a label that wraps takes its height from it.
        UiRect.Width = _label.PreferredWidth + _labelPaddingWidth;
        UiRect.Height = _label.PreferredHeight + _labelPaddingHeight;
        if (_clampWithinParent)
        {
            ClampWithinParent();
        }
    }

    public void Show(string text, Vector2 anchoredPosition)
    {
        UiRect.AnchoredPosition = anchoredPosition;
        Show(text);
    }

    /// <summary>Shows the balloon at an offset from the middle of <paramref name="target"/>, in front of its own siblings.</summary>
    public void Show(string text, Transform target, Vector2 anchoredOffset)
    {
        var middle = (target as UiRect)?.Bounds.Center ?? Vector2.Zero;
        Transform.Position = target.ToWorld(new Vector3(middle + anchoredOffset, 0));
        SceneObject.SiblingIndex = int.MaxValue;
        Show(text);
    }

    public void ShowTemporary(string text, float showDuration, Transform target, Vector2 anchoredOffset)
    {
        Show(text, target, anchoredOffset);
        _scheduledHide?.Stop();
        _scheduledHide = StartRoutine(HideAfter(showDuration));
    }

    public void Hide(bool shouldFadeOut)
    {
        if (!shouldFadeOut)
        {
            SceneObject.SetActive(false);
            return;
        }

        _fadeOut?.Stop();
        _fadeOut = StartRoutine(FadeOut());
    }

    public void ClampWithinParent()
    {
        if ((_parent ?? Transform.Parent as UiRect) is not { } area)
        {
            return;
        }

        var position = area.ToLocal(Transform.Position);
        var balloon = new Rect(position.AsVector2() + UiRect.Bounds.Min, UiRect.Size);
        var shift = Vector2.Min(area.Bounds.Max - balloon.Max, Vector2.Zero) + Vector2.Max(area.Bounds.Min - balloon.Min, Vector2.Zero);
        Transform.Position = area.ToWorld(position + new Vector3(shift, 0));
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide(true);
    }

    private IEnumerator FadeOut()
    {
        var startAlpha = _group.Alpha;
        for (var time = 0f; time < _fadeOutTime;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.DeltaTime;
            _group.Alpha = float.Lerp(startAlpha, 0, _fadeOutCurve.Evaluate(time / _fadeOutTime));
        }

        _group.Alpha = 0;
        SceneObject.SetActive(false);
    }
}
