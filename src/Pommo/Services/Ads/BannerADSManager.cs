using Pommo.Utilities;

namespace Pommo.Ads;

/// <summary>Keeps the banners that have been loaded. No screen shows one at present.</summary>
internal sealed class BannerADSManager : SingletonComponent<BannerADSManager>
{
    private readonly List<SceneObject> _banners = [];

    public void LoadBanner(string path)
    {
        if (Resources.LoadTemplate(path) is { } template)
        {
            _banners.Add(template.Spawn(SceneObject));
        }
    }

    public void ShowBanner(SceneType sceneType)
    {
    }

    public void HideBanner(SceneType sceneType)
    {
    }

    protected override void OnCreate() => RegisterPersistent();
}
