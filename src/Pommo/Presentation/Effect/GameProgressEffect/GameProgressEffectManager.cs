namespace Pommo.Effect.GameProgressEffect;

internal enum ProgressEffectType
{
    GameStart = 0,
    GameWin = 1,
    GameLose = 2,
    GameClear = 3,
    GameFailed = 4,
    GameOver = 5,
    Stailmate = 6,
    TimeUp = 7,
    Continue = 8,
    Knockout = 9,
    Finish = 10,
}

/// <summary>The banners that mark a play's progress. A mode plays one and waits until it has ended.</summary>
internal sealed class GameProgressEffectManager : Component
{
    internal required ProgressEffect _effects;

    public void PlayEffect(ProgressEffectType type) => _effects.GetEffectFromProgressEffectType(type)?.Play();

    public bool IsPlayEffect(ProgressEffectType type) => _effects.GetEffectFromProgressEffectType(type)?.IsPlay ?? false;
}
