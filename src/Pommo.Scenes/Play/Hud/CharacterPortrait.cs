using Pommo.Common;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>Shows the character that a side plays with, which is known only once the play runs.</summary>
internal sealed class CharacterPortrait(Func<PlayerType> side, Image image, string face = "Normal") : Component
{
    private string? _shownFace;

    public static SceneObject Build(PlayerType side, float size, string face = "Normal") => Build(() => side, size, face);

    /// <summary>For a side that is known only when the portrait first shows.</summary>
    public static SceneObject Build(Func<PlayerType> side, float size, string face) =>
        Ui.Icon($"Character/Pommo/{face}", size).Named("Portrait").Ref(out Image image).With(new CharacterPortrait(side, image, face));

    public void Show(string newFace)
    {
        if (newFace != _shownFace && CurrentPlay.Data?.GetCharacterDataParam(side()) is { } character)
        {
            _shownFace = newFace;
            image.Sprite = SpriteLoder.Load(character.ImagePath, newFace) ?? image.Sprite;
        }
    }

    protected override void OnStart() => Show(_shownFace ?? face);
}
