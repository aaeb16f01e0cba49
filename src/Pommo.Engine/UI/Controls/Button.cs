namespace Pommo.Engine.UI;

/// <summary>A control that acts when the pointer goes down and up on it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the handlers as a click would, whatever the button's state.</summary>
    public void Click() => Diagnostics.Guard(Clicked);

    private protected override void OnClick() => Click();
}
