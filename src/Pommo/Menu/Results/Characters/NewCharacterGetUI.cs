using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The card that presents a character the player has not had before. It stays until it is told to end.</summary>
internal sealed class NewCharacterGetUI : Component
{
    public const string LOOP_STATE = "Loop";
    public const string END_STATE = "End";
    public const string END_TRIGGER = "ToEndTrigger";

    internal required Animator _animator;
    internal required Image _spriteRenderer;
    internal Label? _nameText;

    public bool IsFinish { get; private set; }

    public void SetCharacterDataParam(CharacterDataParam character)
    {
        var look = ItemLook.Of(character);
        _spriteRenderer.Sprite = look.Sprite;
        _nameText?.Text = look.Name;
    }

    public void SetEndTrigger() => _animator.SetTrigger(END_TRIGGER);

    protected override void OnUpdate() => IsFinish |= _animator.HasFinished(END_STATE);
}
