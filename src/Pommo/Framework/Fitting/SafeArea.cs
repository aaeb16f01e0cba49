namespace Pommo.UI;

/// <summary>The part of the screen that no cut-out covers, in pixels.</summary>
internal static class SafeArea
{
    public static Rect Area => Screen.SafeArea;
}
