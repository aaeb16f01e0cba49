/*
 * Fills one reward row from an item or a character. Both Initialize overloads turn their argument
 * into an ItemLook and pass it to Show, which sets the picture and the amount text and keeps the
 * name for the tooltip that pointer down opens. The list can poll IsFinishAnimation or cut the
 * pop-in short with Skip.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>One row of the reward list. Holding it shows its name in a tooltip.</summary>
internal sealed class RewardListItemUI : Component, IPressHandler
{
    /// <summary>The pop-in, which is also the animator's first state.</summary>
    public const string ITEM_ANIMATION_SHOW = "ResultItemPop";

    private static readonly Vector2 ToolTipOffset = new(0, 60);

    internal required Image _itemImage;
    internal required Label _itemDetail;
    internal string _labelFormat = "{0} x {1}";
    internal Animator? _animator;
    internal ToolTip? _toolTip;

    private string _itemName = "";

    public Image ItemImage => _itemImage;

    public Label ItemDetail => _itemDetail;

    public string LabelFormat => _labelFormat;

    /// <summary>
    /// A row without an animator counts as finished, so a wait on it ends at once. Skip plays the
    /// state from normalized time 1, the very value tested here.
    /// </summary>
    public bool IsFinishAnimation => _animator is null || _animator.GetState().NormalizedTime >= 1;

    public void Initialize(ItemParam item, long count) => Show(ItemLook.Of(item), count);

    public void Initialize(CharacterDataParam character, long count) => Show(ItemLook.Of(character), count);

    public void Skip() => _animator?.Play(ITEM_ANIMATION_SHOW, normalizedTime: 1);

    public void OnPointerDown(Pointer pointer) => _toolTip?.Show(_itemName, Transform, ToolTipOffset);

    public void OnPointerUp(Pointer pointer) => _toolTip?.Hide(true);

    /// <summary>
    /// A row switched off while it is still held closes its tooltip here, without waiting for the
    /// pointer to be released.
    /// </summary>
    protected override void OnDisable() => _toolTip.OrNull()?.Hide(false);

    private void Show(ItemLook look, long count)
    {
        _itemName = look.Name;
        _itemImage.Sprite = look.Sprite;
        _itemDetail.Text = look.Describe(_labelFormat, count);
    }
}
