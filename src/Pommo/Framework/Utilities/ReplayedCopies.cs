namespace Pommo.Utilities;

/// <summary>
/// The copies of templates that play once, such as a floating number: one that has played is switched off rather than destroyed, and
/// is dealt again as a new one would be, so that an effect shown at every put makes no new objects once there are enough of it.
/// </summary>
internal sealed class ReplayedCopies
{
    private readonly List<(Template Template, SceneObject Copy)> _copies = [];

    /// <summary>A copy of the template under the parent, switched on and last among its siblings, where a new one would go.</summary>
    public SceneObject Take(Template template, SceneObject parent)
    {
        _copies.RemoveAll(static entry => entry.Copy.IsDestroyed);
        foreach (var (made, copy) in _copies)
        {
            if (made == template && !copy.IsActive && copy.Parent == parent)
            {
                copy.Renew();
                copy.SiblingIndex = int.MaxValue;
                copy.SetActive(true);
                return copy;
            }
        }

        var fresh = template.Spawn(parent);
        fresh.Get<AutoDestory>()?.SwitchesOff = true;
        _copies.Add((template, fresh));
        fresh.SetActive(true);
        return fresh;
    }
}
