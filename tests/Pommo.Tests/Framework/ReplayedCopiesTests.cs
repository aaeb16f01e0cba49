/*
 * Compares a reused effect copy with a newly spawned one, frame by frame. A copy taken from the
 * store plays to its end and is switched off, then the same object is taken again and runs beside
 * a fresh spawn. Both trees are written out as text in each frame, so anything left over from the
 * first play shows up as a difference.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class ReplayedCopiesTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_copy_that_has_played_is_switched_off_and_plays_again_as_a_new_one_would()
    {
        var parent = _ui.Show(Ui.Box("Effects"));
        var copies = new ReplayedCopies();
        Template rising = new(() => Floating("Rising")), other = new(() => Floating("Other"));
        var first = copies.Take(rising, parent);
        // The clip lasts 0.9 seconds, so this run takes the copy past its end.
        _ui.Game.Run(1.2f);
        Assert.False(first.IsActive);
        Assert.False(first.IsDestroyed);

        var unlike = copies.Take(other, parent);
        var again = copies.Take(rising, parent);
        var fresh = rising.Spawn(parent);
        fresh.SetActive(true);
        Assert.NotSame(first, unlike);
        Assert.Same(first, again);
        // The reused copy was the first child and now stands after the later one, just where a new
        // spawn would have been added.
        Assert.Equal(new[] { unlike, again, fresh }, parent.Children.ToArray());

        // Each is posed in the frame in which it is switched on, before anything is drawn.
        for (var frame = 0; frame < 50; frame++)
        {
            _ui.Game.Step();
            Assert.Equal(Describe(fresh), Describe(again));
        }

        // This carries both past the end of the clip, where they part: the stored copy is kept
        // switched off, the plain spawn is destroyed.
        _ui.Game.Run(0.3f);
        Assert.False(again.IsActive);
        Assert.False(again.IsDestroyed);
        Assert.True(fresh.IsDestroyed);
    }

    /// <summary>
    /// Moves the content by 40 over 0.9 seconds and holds full opacity until 0.65, so a replay must
    /// reset position, scale and opacity alike.
    /// </summary>
    private static SceneObject Floating(string name)
    {
        var content = Ui.Box("Content");
        var clip = Motion.PopIn(content).MoveY(content, Curve.Eased(0, 40, 0.9f, Ease.OutCubic)).Fade(content, (0.65f, 1), (0.9f, 0));
        return Ui.Box(name, content).PlayingOnce(clip);
    }

    /// <summary>
    /// Walks the tree depth first, one line per object, and includes the started flags, so a
    /// component that did not start afresh is noticed as well as a wrong pose.
    /// </summary>
    private static List<string> Describe(SceneObject tree)
    {
        List<string> lines = [];
        Walk(tree, tree.Name);
        return lines;

        void Walk(SceneObject node, string path)
        {
            var parts = node.Components.Select(part => part switch
            {
                OpacityGroup group => $"opacity {group.Alpha} {group.IsStarted}",
                Animator animator => $"animator {animator.GetState().Name} {animator.GetState().NormalizedTime} {animator.IsStarted}",
                _ => $"{part.GetType().Name} {part.Enabled} {part.IsStarted}",
            });
            var place = node.Transform;
            lines.Add($"{path} {node.IsActiveInTree} {place.LocalPosition} {place.LocalScale} {string.Join(", ", parts)}");
            foreach (var child in node.Children)
            {
                Walk(child, $"{path}/{child.Name}");
            }
        }
    }
}
