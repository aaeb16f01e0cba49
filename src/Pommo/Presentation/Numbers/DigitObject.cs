using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A digit that animates from one value to the next: the object shows the old, and its first child the new.</summary>
internal static class DigitObject
{
    public static void Show(SceneObject digit, Sprite? before, Sprite? after)
    {
        digit.Require<Image>().Sprite = before;
        digit.Children[0].Require<Image>().Sprite = after;
    }
}
