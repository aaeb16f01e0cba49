/*
 * Pins the behaviour of small helpers that other code leans on: the state machine, maths, dates,
 * tree searches, animator waits, the resource cache and the localized tables. The tests are
 * independent of one another. Those that need a running engine open a TestWorld, and those that
 * read game tables a DataWorld; the rest call the helper directly.
 */
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Localize;
using Pommo.Maths;
using Pommo.Timing;
using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class UtilityTests
{
    [Fact]
    public void A_state_is_ended_before_the_next_begins_and_the_first_is_never_begun()
    {
        List<string> log = [];
        var machine = new StateManager(new LoggedState("a", new LoggedState("b", next: null, log), log));

        // The first update gets "b" back from "a" and switches. The second gets null from "b",
        // which logs nothing further.
        machine.Update(1);
        machine.Update(1);

        Assert.Equal(["a ends", "b begins"], log);
    }

    /// <summary>
    /// The point is moved by the offset on both axes and the two distances are added. At 0.6 the
    /// straight-line distance is about 0.85, yet 0.6 + 0.6 = 1.2 lies outside 1; 0.5 + 0.5 falls on
    /// the edge and counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1, false)]
    [InlineData(0.5f, 1, true)]
    [InlineData(-0.5f, -1, true)]
    public void The_circle_test_measures_along_the_axes(float offset, float radius, bool isInside) =>
        Assert.Equal(isInside, MathCommon.IsPointOnCircle(Vector2.One, radius, new Vector2(1 + offset)));

    [Fact]
    public void A_remap_does_not_clamp() => Assert.Equal(300, MathCommon.Remap(20, 0, 10, 100, 200));

    /// <summary>
    /// Nine hours are taken off for Japanese time, so 09:01 is 60 seconds after the epoch.
    /// </summary>
    [Fact]
    public void A_date_is_taken_as_Japanese() => Assert.Equal(60, TimeUtility.ToUnixTime(new DateTime(1970, 1, 1, 9, 1, 0)));

    [Fact]
    public void A_tree_is_searched_depth_first_unless_one_level_is_asked_for()
    {
        // The deeper twin sits in the earlier branch and is inactive, so finding it proves both
        // the depth-first order and that inactive objects are searched.
        var (grandchild, child) = (new SceneObject("Twin").Inactive(), new SceneObject("Twin"));
        var root = new SceneObject("Root", new SceneObject("Branch", grandchild), child);
        List<SceneObject> found = [root];

        Assert.Same(child, FindComponent.FindFromName(root, "Twin"));
        Assert.Same(grandchild, FindComponent.FindFromNameRecursion(root, "Twin"));
        // The list already holds the root, and the returned number is its whole length, not the
        // two just added.
        Assert.Equal(3, FindComponent.FindFromNameRecursion(found, root, "Twin"));
        Assert.Equal([root, grandchild, child], found);
        // The search appends all four objects, the root included, without dropping duplicates: 3 +
        // 4 = 7.
        Assert.Equal(7, FindComponent.FindFromTypeRecursion(found, root));
    }

    [Fact]
    public void Waiting_for_the_current_state_takes_no_frame()
    {
        using var game = new TestWorld();
        var animator = game.Spawn(new Animator(new AnimationGraph().State("Rest").State("Jump", new Clip(1))));
        game.Step();
        var wait = AnimatorUtility.WaitForState(animator, "Jump");
        Assert.True(wait.MoveNext());

        animator.Play("Jump");
        game.Step();

        // Both waits must end at once: the one already running, and a new one made while "Jump" is
        // current.
        Assert.False(wait.MoveNext() || AnimatorUtility.WaitForState(animator, "Jump").MoveNext());
    }

    [Fact]
    public void A_cached_resource_is_loaded_once_and_a_missing_one_is_not_cached()
    {
        const string path = "Map/Medal/A";
        using var game = new TestWorld();
        var resources = game.Spawn(new ResourceManager());

        Assert.True(resources.LoadAndCache(path, out var first) && first.IsSuccessLoad);
        // IsSuccessLoad is false here because the cache answered and nothing was loaded; the call
        // itself still succeeds.
        Assert.True(resources.LoadAndCache(path, out var second) && !second.IsSuccessLoad);
        Assert.Same(Sprite.Load(path), resources.GetData(path));

        Assert.False(resources.LoadAndCache("Nothing") || resources.HasData("Nothing"));
        Assert.Single(game.TakeReports());
    }

    [Fact]
    public void A_word_is_given_in_the_current_language_and_an_unknown_one_is_empty()
    {
        using var game = new DataWorld();
        var words = new LocalizeManager(LocalizeType.JAPAN);
        var row = words.DataManager.Datas.Items[0];

        Assert.Equal((row.Params.Japan, ""), (words.GetWord(row.ID), words.GetWord("Nothing")));

        // A known word without text in the chosen language gives this fixed message, unlike an
        // unknown ID, which gives an empty string.
        words.CurrentLocalizeType = LocalizeType.KORIAN;
        Assert.Equal("not define data.", words.GetWord(row.ID));
    }

    [Fact]
    public void An_item_row_takes_its_name_and_icon_from_the_table()
    {
        using var game = new DataWorld();
        var id = ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.ChallengeTicketPieces);
        var row = new ItemGetListContentUI { _nameText = new Label(), _amountText = new Label(), _iconImage = new Image() };

        row.Initialize(new ItemGetInfo(id, 3));

        Assert.Equal(("オゾンのかけら", "x3"), (row._nameText.Text, row._amountText.Text));
        Assert.NotNull(row._iconImage.Sprite);
    }

    /// <summary>
    /// Writes its beginning and end to a shared log, so the order across several states can be
    /// compared. Update returns the same next state each time.
    /// </summary>
    private sealed class LoggedState(string name, StateBase? next, List<string> log) : StateBase
    {
        public override void Init(StateManager manager) => log.Add($"{name} begins");

        public override void Destroy() => log.Add($"{name} ends");

        public override StateBase? Update(StateManager manager, float deltaTime) => next;
    }
}
