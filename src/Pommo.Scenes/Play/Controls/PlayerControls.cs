using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Scenes.Common;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.HolderControllerManager;

namespace Pommo.Scenes.Play;

/// <summary>Everything that a side handles in a play, as one object. The mode decides which of the slots are made.</summary>
internal static class PlayerControls
{
    /// <summary>The human player's slots, with the ring and the targets that land a piece.</summary>
    public static SceneObject Own(HolderLayout? layout = null) =>
        new("Controls", Side(PlayerType.I, layout ?? HolderLayout.Own), TouchControls.Build());

    /// <summary>A side's factories and slots, which is all that the computer player needs.</summary>
    public static SceneObject Side(PlayerType side, HolderLayout layout)
    {
        var factories = new PieceTemplates(side, layout.Scale).Factories();
        var slots = new SlotTemplates(side, factories.Require<TetriminoFactoryManager>(), factories.Attach(SlotTemplates.StockItems()));
        var manager = new HolderControllerManager { _userType = side, _factoryManager = factories.Require<TetriminoFactoryManager>() };
        var root = new SceneObject($"Holders{side}", factories).With(manager).Listed();
        var places = new List<HolderLayoutData>();

        foreach (var (i, centre) in layout.Pieces.Index())
        {
            var id = Place(HolderID.TetriminoHolder1 + i, centre, SlotTemplates.Socket());
            manager._holderControlDataList.Add(new(id, new(slots.Piece)));
        }

        manager._holderControlDataList.Add(new(Place(HolderID.SpTetriminoHolder, layout.Special), new(() => slots.Special(layout.Scale))));
        foreach (var (i, centre) in layout.Items.Index())
        {
            manager._itemHolderControlDataList.Add(slots.Item(Place(HolderID.ItemTetriminoHolder1 + i, centre), ItemType.Square1x1 + i));
        }

        if (layout.Situation is { } situation)
        {
            var id = Place(HolderID.SituationItemHolder, situation.Centre);
            manager._situationItemHolderControlDataList.Add(new(id, new(situation.Build)));
        }

        // A scene is one mode's, so its layout holds whichever kind of play asks.
        manager._gameTypeHolderLayoutData =
            [.. Enum.GetValues<AppDefine.GameType>().Select(type => new GameTypeHolderLayoutData(type, places))];
        return root;

        HolderID Place(HolderID id, Vector2 centre, params ReadOnlySpan<SceneObject> below)
        {
            var place = new SceneObject(id.ToString(), below).Scaled(layout.Scale);
            place.Transform.LocalPosition = new Vector3(centre, 0);
            root.Add(place);
            places.Add(new HolderLayoutData(id, place));
            return id;
        }
    }
}
