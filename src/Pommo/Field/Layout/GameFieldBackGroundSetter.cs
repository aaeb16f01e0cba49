/*
 * Replaces the image's sprite once, at start, with the one that the current stage's data names.
 */
using Pommo.Common;
using Pommo.Engine.UI;

namespace Pommo.Field;

/// <summary>Shows the stage's background, if it names one.</summary>
internal sealed class GameFieldBackGroundSetter : Component
{
    internal required Image _backGroundImage;

    public Image BackGroundImage => _backGroundImage;

    protected override void OnStart()
    {
        var stage = Main.Instance.CurrentGamePlayScene?.GameDataManager.GameData?.StageDataParam;
        // Without a stage, either name or a loaded sprite, the image keeps what it has.
        if (stage is { BackGroundImagePath.Length: > 0, BackGroundSpriteName.Length: > 0 }
            && SpriteLoder.Load(stage.BackGroundImagePath, stage.BackGroundSpriteName) is { } sprite)
        {
            BackGroundImage.Sprite = sprite;
        }
    }
}
