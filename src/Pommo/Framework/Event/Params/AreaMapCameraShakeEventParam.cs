namespace Pommo.Event;

internal enum ShakeType
{
    BossAppear,
    BossDrop,
}

/// <summary>The area map asks for a camera shake.</summary>
internal sealed record AreaMapCameraShakeEventParam(ShakeType ShakeType) : IEventParam
{
    public static IEventParam Create(ShakeType shakeType) => new AreaMapCameraShakeEventParam(shakeType);
}
