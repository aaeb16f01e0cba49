using Pommo.Debugging;
using Pommo.Engine.Rendering;

namespace Pommo.Common;

/// <summary>Finds the sprites that table rows name by a sheet and a name within it.</summary>
internal static class SpriteLoder
{
    /// <summary>Null for an empty argument, which is how a row says that it has no picture, and for a miss, which is reported.</summary>
    public static Sprite? Load(string? imagePath, string? spriteName)
    {
        if (string.IsNullOrEmpty(imagePath) || string.IsNullOrEmpty(spriteName))
        {
            Logger.WriteError(Failure("invalid imagePath or spriteName."));
            return null;
        }

        var sheet = Resources.Find<SpriteSheet>(imagePath);
        var sprite = sheet?.Sprites.FirstOrDefault(candidate => candidate.Name == spriteName);
        if (sprite is null)
        {
            Diagnostics.Report(Failure(sheet switch
            {
                null => "not load image data..",
                { Sprites: [] } => "Load sprites count is 0.",
                _ => "Not Find sprite.",
            }));
        }

        return sprite;

        string Failure(string reason) => $"Faild Load .... {reason} ImagePath : {imagePath} / SpriteName : {spriteName}  ";
    }
}
