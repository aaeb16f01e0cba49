namespace Pommo.Scenes.Map;

/// <summary>Dresses a stage's icon to suit its picture: no number or stars over the padlock, and a welcome at an uncleared stage.</summary>
/// <param name="details">Faded rather than switched off, since the stars' animators must keep running.</param>
internal sealed class StageIconTrim(Image face, Image next, OpacityGroup details, SceneObject[] welcome) : Component
{
    private readonly Sprite? _locked = Sprite.Load("Map/Stage/Locked");
    private readonly Sprite? _open = Sprite.Load("Map/Stage/Open");

    protected override void OnLateUpdate()
    {
        var shown = (next.SceneObject.IsActive ? next : face).Sprite;
        details.Alpha = shown == _locked ? 0 : 1;
        foreach (var part in welcome)
        {
            part.SetActive(shown == _open);
        }
    }
}
