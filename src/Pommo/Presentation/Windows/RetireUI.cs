using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Asks whether to give the stage up. Read <see cref="IsSelectRetire"/> once it has closed.</summary>
internal sealed class RetireUI : Component
{
    internal required Button _closeButton;
    internal required Button _retireButton;

    public bool IsSelectRetire { get; private set; }

    public void OnCloseButton() => SceneObject.SetActive(false);

    public void OnRetireButton()
    {
        IsSelectRetire = true;
        OnCloseButton();
    }

    protected override void OnEnable() => IsSelectRetire = false;

    protected override void OnStart()
    {
        _closeButton.Clicked += OnCloseButton;
        _retireButton.Clicked += OnRetireButton;
    }
}
