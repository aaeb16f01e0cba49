using Pommo.UI;

namespace Pommo.Social;

/// <summary>A tab of the <see cref="SocialPopUI"/> that it stands in. Giving up on its loading closes the whole window.</summary>
internal abstract class SocialUIBase : Component
{
    internal required YesNoPopUpUI _loadingPopUI;

    private SocialPopUI? _socialPopUI;
    private bool _isLoading;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate() => _socialPopUI = SceneObject.GetInParents<SocialPopUI>();

    protected override void OnUpdate()
    {
        if (_isLoading && _loadingPopUI.Result != YesNoPopUpUI.ResultType.None)
        {
            _isLoading = false;
            _socialPopUI?.Close();
        }
    }

    protected void SetLoading(bool isLoading)
    {
        _isLoading = isLoading;
        _loadingPopUI.SceneObject.SetActive(isLoading);
    }
}
