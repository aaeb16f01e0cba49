using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The shop's panel about coins. Nothing is sold for money, so it only closes.</summary>
internal sealed class CashItemShopUIManager : Component
{
    internal required Button _closeButton;

    protected override void OnStart() => _closeButton.Clicked += () => SceneObject.SetActive(false);
}
