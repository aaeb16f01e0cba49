using Pommo.Actor;
using Pommo.Playtest.Playing;
using Pommo.Tiles;

namespace Pommo.Tests.Flows.Versus;

/// <summary>
/// Groups that are kept over the frames in which nothing of theirs changed must be those that a search in every frame would find, and
/// the rings looked for only after a colour changed must close in what a look in every frame would: the same match is played twice,
/// once each way, and both sides' groups and field compared after every frame.
/// </summary>
public sealed class SettledGroupTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void Kept_groups_and_rings_match_those_searched_for_in_every_frame(int seed)
    {
        var kept = Record(seed, searchesEveryFrame: false);
        var searched = Record(seed, searchesEveryFrame: true);

        var differs = searched.Zip(kept).Select((pair, frame) => (pair, frame))
            .FirstOrDefault(entry => entry.pair.First != entry.pair.Second);
        Assert.True(
            differs.pair == default,
            $"The groups differ after frame {differs.frame}: {differs.pair.Second} in place of {differs.pair.First}");
        Assert.Equal(searched.Count, kept.Count);
        Assert.True(searched.Count > 1000, $"The match lasted only {searched.Count} frames");
    }

    private static List<int> Record(int seed, bool searchesEveryFrame)
    {
        using var match = new Match(seed / 2 % 2 == 0 ? Match.OpenField : Match.Windmill, seed);
        var data = match.Play.BaseGameData;
        match.Play.LooksForRingsEveryFrame = searchesEveryFrame;
        foreach (var side in new[] { PlayerType.I, PlayerType.Other })
        {
            data.GetTileGroupDataManager(side).SearchesEveryFrame = searchesEveryFrame;
        }

        var recorder = match.Play.OwnerScene.SceneObject.Attach(new Recorder(match));
        match.Stage.PlayOut(seed % 2 == 0 ? new GoodPlayer() : new RandomPlayer(seed));
        return recorder.Frames;
    }

    /// <summary>A digest of everything that the groups hold, and of what they write on the field, once a frame.</summary>
    private sealed class Recorder(Match match) : Component
    {
        public List<int> Frames { get; } = [];

        protected override void OnUpdate()
        {
            var hash = new HashCode();
            var field = match.Stage.Data.FieldDataController;
            foreach (var tile in field.Tiles)
            {
                hash.Add(tile.State);
                hash.Add(tile.GetSquareEdgeType(PlayerType.I));
                hash.Add(tile.GetSquareEdgeType(PlayerType.Other));
            }

            foreach (var side in new[] { PlayerType.I, PlayerType.Other })
            {
                var groups = match.Stage.Data.GetTileGroupDataManager(side);
                foreach (var type in new[] { GroupType.Player, GroupType.WithReadyInSquare })
                {
                    foreach (var group in groups.GetTileGroupDatas(type))
                    {
                        Add(ref hash, group);
                    }
                }

                hash.Add(match.Play.GetUser(side)!.Status.LastPutChangeTileCount);
            }

            Frames.Add(hash.ToHashCode());
        }

        private static void Add(ref HashCode hash, TileGroupData group)
        {
            hash.Add((group.ID, group.IsFinishUpdate, group.HasRedayInSquare, group.IsFirstComboGroup, group.IsExpansionComboGroup));
            hash.Add((group.InverseTileCount, group.ForecastScore, group.ForecastComboCount, group.UIPosition));
            hash.Add((group.MaxSpecialAttackLevel, group.MaxForecastSpecialAttackLevel));
            group.TileList.ForEach(hash.Add);
            foreach (var outline in group.EdgeTileList)
            {
                hash.Add(-1);
                outline.ForEach(hash.Add);
            }
        }
    }
}
