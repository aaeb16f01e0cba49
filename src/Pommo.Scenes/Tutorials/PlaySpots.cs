using Pommo.Blocks;
using Pommo.Tutorial;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Scenes.Tutorials.GuideParts;

namespace Pommo.Scenes.Tutorials;

/// <summary>The places of a running play that a guide points at. They are read from the play, so they suit any field and layout.</summary>
internal static class PlaySpots
{
    private const float BoardRim = 8;

    private static Field.GameFieldDataController Field => CurrentPlay.Data!.FieldDataController;

    /// <summary>How many tiles above the pointer a held piece hangs, which the options set.</summary>
    private static float Lift => CurrentPlay.Data!.GetUserTetriminoControlParam(PlayerType.I).Offset;

    public static SceneObject Board() => Spot(static () => TileArea(0).Union(TileArea(Field.TileCount - 1)).Inflate(BoardRim));

    public static SceneObject Holder(HolderID id)
    {
        Transform? slot = null;
        return Spot(() => AreaOf(slot ??= CurrentPlay.Scene!.Player!.FindHolderConterller(id)!.Transform));
    }

    /// <summary>The ring around the piece in hand, which stays wherever the player lets go of a piece that can only be put.</summary>
    public static SceneObject Ring()
    {
        TouchGamePadUI? ring = null;
        return Spot(() => AreaOf((ring ??= World.Current.Scenes.Find<TouchGamePadUI>()!).Transform));
    }

    /// <summary>A spot on one of the scene's widgets, by its name.</summary>
    public static SceneObject Widget(string name, Margins inset = default) =>
        SpotOn(() => World.Current.Scenes.Root.Tree().FirstOrDefault(widget => widget.Name == name && widget.IsActiveInTree), inset);

    /// <summary>The tile of one of the tutorial's pieces, with that piece's outline around it.</summary>
    public static SceneObject Target(int turn)
    {
        var marks = Ui.Box("Marks").With(new PieceShape(turn, "Guide/Mark"));
        marks.With(new OpacityGroup(), new Animator(Clip.Loop().Fade(marks, Curve.Wave(0.25f, 1, centre: 0.75f))));
        return Spot(() => TileArea(TurnData(turn).FixOnFieldIndex)).Add(marks);
    }

    /// <summary>Where the pointer has to be for that piece to lie on its tile.</summary>
    public static SceneObject Grip(int turn) => Spot(() =>
    {
        var tile = TileArea(TurnData(turn).FixOnFieldIndex);
        return tile with { Y = tile.Y - tile.Height * Lift };
    });

    /// <summary>A faint copy of one of the tutorial's pieces, for a hand to carry.</summary>
    public static SceneObject Ghost(int turn) =>
        Ui.Box("Ghost").With(new OpacityGroup { Alpha = 0.6f }, new PieceShape(turn, "Tile/Own", isCarried: true));

    private static TutorialBase.TetriminoTurnData TurnData(int turn) =>
        ((InPlayTutorial)CurrentPlay.Processor!.ActiveTutorial!).TetrimonoTurnDataList[turn];

    private static Rect TileArea(int index) => AreaOf(Field.GetSceneTile(index).Transform);

    /// <summary>The world scale of a tile or a slot is its size.</summary>
    private static Rect AreaOf(Transform target)
    {
        var (display, half) = (CurrentPlay.Scene!.MainImageDisplayCanvas!, target.WorldScale / 2);
        return Rect.FromCorners(
            display.ConvertGameWorldToScreenPosition(target.Position - half).AsVector2(),
            display.ConvertGameWorldToScreenPosition(target.Position + half).AsVector2());
    }

    /// <summary>Draws a piece about its pivot once the tutorial has read its row.</summary>
    private sealed class PieceShape(int turn, string sprite, bool isCarried = false) : Component
    {
        protected override void OnCreate()
        {
            var wanted = TurnData(turn);
            var shape = PieceData.CreatePieceData(wanted.Type);
            for (var i = 0; i < (int)wanted.Direction; i++)
            {
                shape.RotatePieces(leftRotate: true);
            }

            const float size = Play.FieldTemplate.TileSize;
            foreach (var cell in shape.Pieces)
            {
                Ui.Icon(sprite, size).At(cell.X * size, ((isCarried ? Lift : 0) - cell.Y) * size).Spawn(SceneObject);
            }
        }
    }
}
