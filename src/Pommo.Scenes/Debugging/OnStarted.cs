namespace Pommo.Scenes.Debugging;

/// <summary>Sets a debug scene up once the game's root exists, which it does not yet while the first scene is being built.</summary>
internal sealed class OnStarted(Action setUp) : Component
{
    protected override void OnStart() => setUp();
}
