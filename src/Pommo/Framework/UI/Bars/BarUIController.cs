using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>A bar that slides in and out. One that is where it should be stays still, so it does not jump from screen to screen.</summary>
internal abstract class BarUIController : Component
{
    internal required Animator _animator;

    public Animator Animator => _animator;

    public bool IsShown => _animator.IsIn(HeaderFooterUIManager.SHOW_STATE_NAME);

    public void Show() => Slide(toShown: true);

    public void Hide() => Slide(toShown: false);

    public abstract void InteractableButton(bool isInteractable);

    private void Slide(bool toShown)
    {
        InteractableButton(toShown);
        if (IsShown != toShown)
        {
            _animator.Play(toShown ? HeaderFooterUIManager.SHOW_STATE_NAME : HeaderFooterUIManager.HIDE_STATE_NAME);
        }
    }
}
