namespace Pommo.UI;

/// <summary>Lets a button run a command of the current menu scene.</summary>
internal sealed class RunCommandExecuterUI : Component
{
    public void RunCommand(string str) => Main.Instance.CurrentMenuScene?.RunCommand(str);
}
