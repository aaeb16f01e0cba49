using Pommo.Engine.UI;
using Pommo.Packet;

namespace Pommo.UI;

/// <summary>The game menu's top page: a button for each of the other pages.</summary>
internal sealed class GameMenuTopUI : Component
{
    internal required List<GameMenuButtonInfo> _buttonInfoList;

    public IReadOnlyList<GameMenuButtonInfo> ButtonInfoList => _buttonInfoList;

    public SceneObject? GetGameMenuObject(GameMenuSceneType type) => _buttonInfoList.Find(info => info.Type == type)?.UIObject;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <param name="UIObject">The page that the button opens; null for a button that leaves the scene.</param>
    public sealed record GameMenuButtonInfo(GameMenuSceneType Type, Button ToUIButton, SceneObject? UIObject);
}
