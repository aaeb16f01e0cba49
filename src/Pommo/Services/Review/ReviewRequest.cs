using System.Collections;
using Pommo.Utilities;

namespace Pommo.Review;

/// <summary>The store listing's address and the question whether to rate the game. The game never asks of its own accord.</summary>
internal sealed class ReviewRequest : SingletonComponent<ReviewRequest>
{
    private const string PACKAGE_IDENTIFIER = "com.velmora.pommochallenge";

    /// <summary>The player's last answer.</summary>
    internal bool _askReviewRequest;

    public string GetAppStoreID() => PACKAGE_IDENTIFIER;

    public string GetStoreURL() => $"market://details?id={GetAppStoreID()}";

    public bool IsManualRequest() => true;

    public void TryAutoRequest()
    {
    }

    /// <summary>There is nothing to wait for: a routine that yields this goes on in the next frame.</summary>
    public IEnumerator? TryRequest() => null;

    /// <summary>Shows the question until it is answered. Run it on another object, since this one's routines end as it hides.</summary>
    public IEnumerator AskReviewRequest()
    {
        _askReviewRequest = false;
        SceneObject.SetActive(true);
        do
        {
            yield return null;
        }
        while (SceneObject.IsActive);
    }

    public void OnYesNoButtonClick(bool yes)
    {
        _askReviewRequest = yes;
        SceneObject.SetActive(false);
    }

    /// <summary>It has to be created active in order to register, and hides its question before that is ever drawn.</summary>
    protected override void OnCreate()
    {
        if (RegisterPersistent())
        {
            SceneObject.SetActive(false);
        }
    }
}
