using Pommo.Engine.UI;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Blocks;

/// <summary>One cell's picture, with a look for each state. It may have a second, plain set of looks for when metaballs are off.</summary>
internal sealed class TetriminoPieceImage : Component, IHitFilter
{
    internal required SceneObject _stanbyPiece;
    internal required SceneObject _putReadyPiece;
    internal required SceneObject _normalPiece;
    internal SceneObject? _nonMetaballStanbyPiece;
    internal SceneObject? _nonMetaballPutReadyPiece;
    internal SceneObject? _nonMetaballNormalPiece;

    private bool? _isPlain;

    public TetriminoState CurrentState { get; private set; } = TetriminoState.None;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;

    /// <summary>Forgets its state and its choice of looks, as a new image has neither; the next state sets every look again.</summary>
    public void Renew() => (CurrentState, _isPlain) = (TetriminoState.None, null);

    public void SetState(TetriminoState state)
    {
        if (state == CurrentState)
        {
            return;
        }

        CurrentState = state;
        _isPlain ??= _nonMetaballStanbyPiece is not null && !Main.Instance.DrawsMetaballs;
        Show(_stanbyPiece, _nonMetaballStanbyPiece, state == TetriminoState.Standby);
        Show(_normalPiece, _nonMetaballNormalPiece, state == TetriminoState.Normal);
        Show(_putReadyPiece, _nonMetaballPutReadyPiece, state == TetriminoState.PutReady);
    }

    private void Show(SceneObject metaball, SceneObject? plain, bool isShown)
    {
        metaball.SetActive(isShown && _isPlain == false);
        plain?.SetActive(isShown && _isPlain == true);
    }
}
