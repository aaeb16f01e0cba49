using System.Collections;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Utilities;

/// <summary>Takes a picture of the screen, or of a rectangle on it, and can write it to a PNG file.</summary>
internal sealed class ScreenCapture(UiRect? captureRect = null) : Component
{
    /// <summary>The last picture taken.</summary>
    public Picture? Texture { get; private set; }

    public bool CanCreateSprite => Texture is not null;

    /// <summary>The rectangle on the screen, each edge rounded to a whole pixel.</summary>
    public static Rect CalcurateScreenSpaceRect(UiRect rectTrans)
    {
        var bounds = rectTrans.ScreenBounds;
        return Rect.FromCorners(Whole(bounds.Min), Whole(bounds.Max));

        static Vector2 Whole(Vector2 point) => Vector2.Truncate(point + new Vector2(0.5f));
    }

    public IEnumerator OnCapture() => OnCaptureWithWriteFile("");

    /// <summary>Replaces a file that is there; an empty path only captures.</summary>
    public IEnumerator OnCaptureWithWriteFile(string? filePath)
    {
        yield return Wait.EndOfFrame;

        Rect? area = null;
        if (captureRect is not null)
        {
            area = CalcurateScreenSpaceRect(captureRect);
            yield return Wait.EndOfFrame;
        }

        Texture = Screenshot.Take(World.Current, area);
        if (!string.IsNullOrEmpty(filePath))
        {
            Write(filePath, Texture);
        }
    }

    /// <summary>
    /// A picture that cannot be kept is still there to be shown. The file goes first, so that a share never passes on an earlier
    /// capture in its place, nor one cut short.
    /// </summary>
    private static void Write(string filePath, Picture picture)
    {
        try
        {
            File.Delete(filePath);
            File.WriteAllBytes(filePath, picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"Could not write the capture {filePath}: {error.Message}");
            if (File.Exists(filePath))
            {
                File.Delete(filePath);
            }
        }
    }

    public Sprite? CreateSprite() => Texture is null ? null : new Sprite(Texture);
}
