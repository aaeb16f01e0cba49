/*
 * Starts closed, then asks the enemy manager on each update whether to stay so. Without a running
 * play the answer counts as no, so it opens.
 */
using Pommo.Actor.Enemies;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Covers its objects for as long as a Halon is alive.</summary>
internal sealed class EnemyCounterShutterUI : Component
{
    internal List<SceneObject> _stockList = [];

    public Image ShutterImage => field ??= SceneObject.Require<Image>();

    protected override void OnStart() => Show(isClosed: true);

    protected override void OnUpdate() =>
        Show(CurrentPlay.Processor?.EnemyManager.HasAliveEnemy(EnemyType.Halon) ?? false);

    /// <summary>
    /// The image and the stocked objects are always switched to opposite states.
    /// </summary>
    private void Show(bool isClosed)
    {
        ShutterImage.Enabled = isClosed;
        foreach (var stock in _stockList)
        {
            stock.SetActive(!isClosed);
        }
    }
}
