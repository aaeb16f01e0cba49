using Pommo.Engine.Platform;
using Pommo.Engine.UI;

namespace Pommo.Utilities;

/// <summary>Lets a button put a label's text on the clipboard.</summary>
internal sealed class CopyClipbord : Component
{
    public void Copy(Label targetText) => Host.Current.Service<IClipboard>().Text = targetText.Text;
}
