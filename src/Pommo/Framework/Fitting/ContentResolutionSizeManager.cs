namespace Pommo.UI;

/// <summary>The resolution that every screen is laid out for.</summary>
internal static class ContentResolutionSizeManager
{
    public static Vector2 Resolution => new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);
}
