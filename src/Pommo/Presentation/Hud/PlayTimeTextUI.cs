using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The time played, as hours, minutes and seconds.</summary>
internal sealed class PlayTimeTextUI : Component
{
    internal required Label _text;

    protected override void OnUpdate() => _text.SetText($"{TimeSpan.FromSeconds((int)(CurrentPlay.Data?.GameTimer.ElapsedTime ?? 0))}");
}
