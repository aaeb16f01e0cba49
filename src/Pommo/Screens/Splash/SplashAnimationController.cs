using Pommo.Engine.Animation;
using Pommo.Sound;
using Pommo.Utilities;

namespace Pommo.Menu.Splash;

/// <summary>Plays the splash and says when it has played through.</summary>
internal sealed class SplashAnimationController : Component
{
    public const string SPLASH_ANIAMTION_STATE = "Splash";

    internal SoundManager.SoundRequestItem[] _companyCallSeList = [];

    /// <summary>On the same object: its clip calls back into this component, so it is built second.</summary>
    private Animator _splashAniamtion = null!;

    public bool IsFinishSplash { get; private set; }

    /// <summary>Plays one of the calls, at random.</summary>
    public void CompanyCall()
    {
        if (_companyCallSeList.Length > 0)
        {
            SoundManager.Instance.PlaySE(_companyCallSeList[RandomProvider.Instance.GetThreadRandom().Range(0, _companyCallSeList.Length)]);
        }
    }

    protected override void OnStart()
    {
        _splashAniamtion = SceneObject.Require<Animator>();
        _splashAniamtion.Play(SPLASH_ANIAMTION_STATE);
    }

    protected override void OnUpdate() => IsFinishSplash |= _splashAniamtion.HasFinished(SPLASH_ANIAMTION_STATE);
}
