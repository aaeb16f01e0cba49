using Pommo.Ads;
using Pommo.Engine.Platform;

namespace Pommo.UI.StandAloneTitleUI;

/// <summary>Gives a life for a video that is watched to its end. Buttons are bound to it by the scene.</summary>
internal sealed class RecoveryLifeUI : Component
{
    private const int RECOVER_LIFE_COUNT = 1;

    internal required PlatformVideoADS _videoADS;

    public void ShowADSWithActiveControl(SceneObject target) => ShowADS(target);

    /// <param name="target">Hidden after the video, unless none could be shown.</param>
    public void ShowADS(SceneObject? target = null)
    {
        if (Main.Instance.UserDataController.CanRecoverLife)
        {
            _videoADS.ShowAd(result => OnVideoEnded(result, target));
        }
    }

    private static void OnVideoEnded(AdShowResult result, SceneObject? target)
    {
        if (result == AdShowResult.Finished)
        {
            Main.Instance.UserDataController.RecoverLife(RECOVER_LIFE_COUNT);
        }

        if (result != AdShowResult.Failed)
        {
            target?.SetActive(false);
        }
    }
}
