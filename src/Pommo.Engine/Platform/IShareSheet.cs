namespace Pommo.Engine.Platform;

/// <summary>Offers the player a text and a picture to pass on.</summary>
public interface IShareSheet
{
    /// <summary>The link and the picture's path may be empty.</summary>
    void Share(string text, string link, string imagePath);
}
