using System.Collections;
using Pommo.CloudSaves;
using Pommo.Engine.Platform;
using Pommo.UI;

namespace Pommo.Social;

/// <summary>A window onto the games service, which says why it is of no use and then closes.</summary>
internal abstract class OnlinePopUI : Component
{
    internal required YesNoPopUpUI _messagePopUI;

    protected static bool IsOnline => Host.Current.Service<IReachability>().IsInternetReachable;

    public void Close() => SceneObject.SetActive(false);

    public virtual void ShowMessage(CloudSaveManager.StatusType statusType) =>
        _messagePopUI.Show(CloudSaveManager.GetDescription(statusType));

    protected void ShowMessageAndClose(CloudSaveManager.StatusType statusType)
    {
        ShowMessage(statusType);
        StartRoutine(CloseWhenAnswered());
    }

    // A message that was still up must not greet the next opening.
    protected override void OnDisable() => _messagePopUI.SceneObject.SetActive(false);

    private IEnumerator CloseWhenAnswered()
    {
        yield return Wait.While(() => _messagePopUI.Result == YesNoPopUpUI.ResultType.None);
        Close();
    }
}
