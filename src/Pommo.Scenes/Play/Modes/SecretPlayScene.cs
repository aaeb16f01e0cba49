/*
 * Builds the bonus stage from the shared play scene, with a strip that shows the mascot, a banner
 * and a live count. The player gets no ordinary pieces, only the special slot, moved to the
 * field's centre.
 */
using Pommo.Actor.Enemies;
using Pommo.UI;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>The secret stage: one slot, which always holds a special piece, and the count of broken coin blocks.</summary>
internal static class SecretPlayScene
{
    public static SceneObject Build() => PlayScene.Build(
        GameType.SecretPlay,
        SceneType.SecretPlayResult,
        "Bgm/Secret",
        [
            PlayHud.Score(),
            PlayHud.Strip(
                Scenery.Twinkles(700, 160),
                Mascot.Build(PlayerType.I).At(Anchor.Left, 8, 0),
                Theme.Banner("ボーナスタイム！", Tone.Primary, 340).At(8, -4).Bobbing(5),
                TallyHud.Counter("Enemy/CoinBlock/1", BrokenBlocks).At(Anchor.Right, -18, -4)),
            TallyHud.Hint("ブロックを まるごと おおって こわそう！"),
        ],
        PlayerControls.Own(new HolderLayout(Pieces: [], HolderLayout.Own.Special with { X = FieldTemplate.Centre.X })));

    /// <summary>
    /// Handed to the counter as a method, so that it can be read anew; gives 0 while there is no
    /// processor.
    /// </summary>
    private static int BrokenBlocks() => CurrentPlay.Processor?.EnemyManager.GetKillCount(EnemyType.CoinBlock) ?? 0;
}
