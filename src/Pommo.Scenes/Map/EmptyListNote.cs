/*
 * Checks the list's children each frame and shows the note only while every other child is
 * inactive or there is none.
 */
namespace Pommo.Scenes.Map;

/// <summary>Shows a note in a list while that shows nothing else.</summary>
internal sealed class EmptyListNote(SceneObject note) : Component
{
    /// <summary>
    /// The note must be a child of the list that carries the component, as only that list's
    /// children are checked.
    /// </summary>
    public static SceneObject AddTo(SceneObject list, string text)
    {
        var note = Theme.Text(text, 30).Colored(Palette.Muted).Height(120).Named("Nothing").Inactive();
        return list.Add(note).With(new EmptyListNote(note));
    }

    protected override void OnLateUpdate()
    {
        var isEmpty = true;
        foreach (var entry in SceneObject.Children)
        {
            // The note itself is left out of the count; otherwise, once shown, it would hide
            // itself in the next frame.
            isEmpty &= entry == note || !entry.IsActive;
        }

        note.SetActive(isEmpty);
    }
}
