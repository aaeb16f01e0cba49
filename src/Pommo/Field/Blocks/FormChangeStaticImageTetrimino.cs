namespace Pommo.Blocks;

/// <summary>A piece that turns into another shape when it is picked up.</summary>
internal sealed class FormChangeStaticImageTetrimino : StaticImageTetrimino
{
    internal PieceData.TetriminoType _reformTetriminoType = PieceData.TetriminoType.Z;

    /// <summary>It changes back when it is let go.</summary>
    internal bool _unLockReform;
    internal Template? _formChangeEffect;

    private PieceData? _originalPieceData;

    public PieceData ReformPieceData => field ??= PieceData.CreatePieceData(_reformTetriminoType);

    /// <summary>Its images follow its changes of shape.</summary>
    public override bool IsReusable => false;

    public override void Lock()
    {
        base.Lock();
        if (PieceData != ReformPieceData)
        {
            _originalPieceData = PieceData;
            Reform(ReformPieceData);
            ShowEffect(_formChangeEffect);
        }
    }

    public override void UnLock()
    {
        if (_unLockReform && _originalPieceData is not null)
        {
            Reform(_originalPieceData);
        }
    }

    private void Reform(PieceData shape)
    {
        DestoryPiecesImage();
        PieceData = shape;
        CreatePiecesImages();
        SetState(State, true);
    }
}
