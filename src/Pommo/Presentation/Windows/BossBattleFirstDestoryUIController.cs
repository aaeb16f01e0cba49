/*
 * Loads a boss's two pictures when the object is created, from the result direction of the current
 * stage, then plays the knock-out once when a caller runs Show. Show is a routine that ends one
 * frame after the death animation has finished, so a caller can yield on it.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.UI;

/// <summary>The show of a boss's first knock-out, in which it is cleansed. It stays inactive until then.</summary>
internal sealed class BossBattleFirstDestoryUIController : Component
{
    public const string DEATH_ANIMATION_STATE = "Death";

    internal required SpriteView _abNormalSpriteRenderer;
    internal required SpriteView _normalImageSpriteRenderer;
    internal required Animator _animator;

    public IEnumerator Show()
    {
        SceneObject.SetActive(true);
        yield return null;
        _animator.Play(DEATH_ANIMATION_STATE);
        yield return Wait.Until(() => _animator.HasFinished(DEATH_ANIMATION_STATE));
        yield return null;
    }

    protected override void OnCreate()
    {
        // Null when no play is running; if the lookup finds no entry, both renderers keep the
        // sprites they had.
        var directionID = Main.Instance.CurrentGamePlayScene?.GameDataManager.GameData?.StageDataParam.ResultDirectionID;
        if (Main.Instance.DirectionDataManager.GetParam(directionID) is { } pictures)
        {
            _abNormalSpriteRenderer.Sprite = SpriteLoder.Load(pictures.DataPath1, pictures.DataPath2);
            _normalImageSpriteRenderer.Sprite = SpriteLoder.Load(pictures.DataPath3, pictures.DataPath4);
        }
    }
}
