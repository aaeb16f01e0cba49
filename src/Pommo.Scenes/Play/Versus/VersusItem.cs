/*
 * Holds the table of versus items that the slot's reel and the information book both read. Each
 * record pairs an item type with its texts and sound, and Symbol derives the sprite path from the
 * type. An entry added to All therefore becomes a reel symbol and a card without further wiring.
 */
using Pommo.Actor.Items;

namespace Pommo.Scenes.Play;

/// <summary>What the player is told of an item of the reel, and what it sounds like in use.</summary>
internal sealed record VersusItem(ItemType Type, string Name, string Sound, string Description)
{
    /// <summary>
    /// Its order is also that of the reel's symbol array and of the item cards in the book's
    /// catalogue.
    /// </summary>
    public static IReadOnlyList<VersusItem> All { get; } =
    [
        new(ItemType.AddCoolTime, "のろのろ", "Se/PowerDown", "相手のピースの待ち時間が、\nしばらく長くなる。"),
        new(ItemType.ChanceLoss, "はずれ", "Se/Deny", "ざんねん！\nスコアが少しもらえるだけ。"),
        new(ItemType.ChargePGauge, "チャージ", "Se/PowerUp", "スペシャルのゲージがたまる。"),
        new(ItemType.ContinuePAttack, "れんぞくスペシャル", "Se/PowerUp", "スペシャルピースをつづけて使える。"),
        new(ItemType.CutCoolTime, "すいすい", "Se/PowerUp", "ピースの待ち時間が、\nしばらく短くなる。"),
        new(ItemType.CutOffCoolTIme, "ノンストップ", "Se/PowerUp", "ピースの待ち時間が、\nしばらくなくなる。"),
        new(ItemType.DisableRotate, "かいてんロック", "Se/Freeze", "相手はしばらくピースを回せない。"),
        new(ItemType.FallDownAttack, "メテオ", "Se/Rumble", "9つの流れ星が、\n落ちたタイルをうばって消す。"),
        new(ItemType.FinishLinP, "フィニッシュ", "Se/Item", "今のコンボをすぐに決める。"),
        new(ItemType.ImplementCoin, "コイン", "Se/Coin", "ボーナスのコインがもらえる。"),
        new(ItemType.InstantPAttack, "いきなりスペシャル", "Se/SpecialReady", "左のピースが、\nスペシャルピースに変わる。"),
        new(ItemType.MinimalAttack, "ちぢむピース", "Se/PowerDown", "相手のピースが、\nしばらく持つと1マスにちぢむ。"),
        new(ItemType.OzonEater, "タイルイーター", "Se/Steal", "相手のタイルをいくつか消す。"),
        new(ItemType.Protection, "バリア", "Se/Shield", "自分のタイルが、\nしばらくうばわれなくなる。"),
        new(ItemType.ScoreDown, "スコアダウン", "Se/Steal", "相手のスコアをうばう。"),
        new(ItemType.ScoreUp, "スコアアップ", "Se/Score", "自分のスコアがふえる。"),
    ];

    /// <summary>
    /// Uses the type's own name, so AddCoolTime gives Versus/Item/AddCoolTime, and renaming a type
    /// means renaming its sprite.
    /// </summary>
    public string Symbol => $"Versus/Item/{Type}";
}
