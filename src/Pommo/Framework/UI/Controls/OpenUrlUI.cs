using Pommo.Engine.Platform;

namespace Pommo.UI;

/// <summary>Lets a button open a link.</summary>
internal sealed class OpenUrlUI : Component
{
    public void OpenURL(string url) => Host.Current.Service<ILinkOpener>().Open(url);
}
