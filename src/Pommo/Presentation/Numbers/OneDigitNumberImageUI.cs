using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>One digit of an <see cref="ImmediateNumberUI"/>.</summary>
internal class OneDigitNumberImageUI : Component
{
    public const int NUM_SIZE = 10;

    internal required Sprite?[] _numberSprites;
    internal required Image _showImage;

    /// <summary>The digit's place; 0 is the ones.</summary>
    public int DigitNum { get; set; }

    public float CurrentDisplayNum { get; protected set; }

    public virtual float Width => _showImage.UiRect.Width * _showImage.Transform.LocalScale.X;

    public virtual float Height => _showImage.UiRect.Height * _showImage.Transform.LocalScale.Y;

    /// <summary>The digit is ready for its next value.</summary>
    public virtual bool IsFinishUpdate => true;

    /// <param name="isDispZero">Whether a zero is drawn, or hides the digit.</param>
    public virtual void SetNum(float num, bool isDispZero)
    {
        CurrentDisplayNum = num;
        SetVisible((int)num != 0 || isDispZero);
        _showImage.Sprite = _numberSprites[(int)num % NUM_SIZE];
    }

    public virtual void SetVisible(bool visible) => _showImage.Enabled = visible;
}
