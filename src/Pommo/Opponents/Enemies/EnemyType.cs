/*
 * Numbers the kinds of enemy for EnemyManager's count arrays, which Max sizes.
 */
namespace Pommo.Actor.Enemies;

internal enum EnemyType
{
    None,
    Halon,
    Devez,
    Obstracle,
    CoinBlock,
    Boss,
    Max,
}
