/*
 * Chooses a colour once at start and writes it again at each update, so a tint set elsewhere does
 * not last. Without a matching entry the sprite keeps its own colour.
 */
using Pommo.Engine.Rendering;

namespace Pommo.UI;

/// <summary>Tints the sprite on or above its object by the kind of play.</summary>
internal sealed class GameTypeAutoColorChanger : Component
{
    internal ColorParam[] _colorParams = [];

    private SpriteView? _spriteView;
    private ColorParam? _chosen;

    /// <summary>
    /// With two entries for one kind of play, the first wins.
    /// </summary>
    public ColorParam? GetColorParam(AppDefine.GameType gameType) => Array.Find(_colorParams, param => param.GameType == gameType);

    protected override void OnStart()
    {
        _spriteView = SceneObject.GetInParents<SpriteView>();
        _chosen = GetColorParam(Main.Instance.CurrentGamePlayScene?.GameType ?? AppDefine.GameType.None);
    }

    protected override void OnUpdate()
    {
        if (_chosen is not null)
        {
            _spriteView?.Color = _chosen.Color;
        }
    }

    public sealed record ColorParam(AppDefine.GameType GameType, Color Color);
}
