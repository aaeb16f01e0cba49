namespace Pommo.Scenes.Debugging;

/// <summary>Sets a debug scene up once all of its objects have been created.</summary>
internal sealed class OnStarted(Action setUp) : Component
{
    protected override void OnStart() => setUp();
}
