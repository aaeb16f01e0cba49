using Pommo.Actor.Status;
using Pommo.Engine.Animation;
using Pommo.Field;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Effect.Continue;

/// <summary>Lights up the field and the usable holders for as long as a continue that the player took lasts.</summary>
internal sealed class ContinueEffect : Component
{
    public const string CONTINUE_EFFECT_STATE_NAME = "ContinueEffect";
    public const string DEATH_STATE_NAME = "Death";

    /// <summary>How much wider and higher than the field its frame is, in tiles.</summary>
    private const float FRAME_MARGIN = 2.5f;

    internal required Animator _animator;

    /// <summary>A frame of unit size that lies in its own x-z plane; it is scaled to fit around the field.</summary>
    internal SceneObject? _fieldFrameTransform;
    internal HolderEffectInfo[] _holderEffectInfo = [];

    public void StartEffect()
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        _animator.Play(CONTINUE_EFFECT_STATE_NAME);
    }

    public void EndEffect() => _animator.Play(DEATH_STATE_NAME);

    protected override void OnStart()
    {
        if (Main.Instance.CurrentGamePlayScene is not { Player: { } player, GameProcessor: { } play })
        {
            return;
        }

        foreach (var info in _holderEffectInfo)
        {
            info.Effect.SetActive(IsUsable(info.HolderID, player.Status));
        }

        var (tile, field) = (GameFieldSizeManager.Instance.TileSize, play.BaseGameData.Field);
        _fieldFrameTransform?.Transform.LocalScale =
            new Vector3(tile.X * (field.Width + FRAME_MARGIN), 1, tile.Y * (field.Height + FRAME_MARGIN));
    }

    private static bool IsUsable(HolderID holder, ActorStatus status) => holder switch
    {
        HolderID.TetriminoHolder1 => status.EnableFirstBaseTetimino,
        HolderID.TetriminoHolder2 => status.EnableSecondBaseTetimino,
        HolderID.TetriminoHolder3 => status.EnableThirdBaseTetimino,
        _ => holder == HolderID.SpTetriminoHolder,
    };

    /// <summary>The part of the effect that lies over one holder.</summary>
    public sealed record HolderEffectInfo(HolderID HolderID, SceneObject Effect);
}
