/*
 * Ties a pad to its player and keeps a visibility flag that subclasses may override.
 */
namespace Pommo.UI;

/// <summary>Shows a player's pad.</summary>
internal abstract class GamePadUI : Component
{
    internal required PlayerType _playerType;

    public PlayerType UserType => _playerType;

    public virtual bool IsVisible { get; set; }
}
