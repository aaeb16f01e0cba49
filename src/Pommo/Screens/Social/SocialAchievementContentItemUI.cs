/*
 * Fills one row of the achievement list with its texts, its progress and its picture.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Social;

/// <summary>One achievement, whose picture fills with colour as it nears completion.</summary>
internal sealed class SocialAchievementContentItemUI : Component
{
    internal required Label _titleText;
    internal required Label _descriptionText;
    internal required Label _pointText;
    internal required Image _pointImage;
    internal required Image _achievementImage;

    public void Initialize(string title, string description, int currentValue, int maxValue, Texture? texture)
    {
        _titleText.Text = title;
        _descriptionText.Text = description;
        _pointText.Text = $"{currentValue}/{maxValue}";
        // Both images share one sprite, but only _pointImage is partly filled. Without a texture
        // both are cleared.
        _achievementImage.Sprite = _pointImage.Sprite = texture is null ? null : new Sprite(texture);
        // The cast avoids integer division: 3 of 4 fills 0.75 rather than 0.
        _pointImage.FillAmount = Math.Clamp((float)currentValue / maxValue, 0, 1);
    }
}
