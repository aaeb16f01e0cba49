namespace Pommo.Scenes.Common;

/// <summary>The sorting orders of the overlay canvases, from back to front. All of them are in front of what the cameras draw.</summary>
internal static class CanvasOrder
{
    public const int HeaderFooter = 100;
    public const int Windows = 200;
    public const int Tutorials = 300;

    /// <summary>The windows that outlive scenes.</summary>
    public const int Notices = 500;

    /// <summary>The cover of scene changes, over every window of the game.</summary>
    public const int Transition = 9000;

    /// <summary>Ads, movies and dialogs that belong to the platform rather than the game.</summary>
    public const int System = 30000;
}
