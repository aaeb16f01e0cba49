/*
 * Shows a message by setting the text and activating its own object, which the button deactivates
 * again. At creation, only an instance that succeeds in registering hides itself to wait for Show.
 */
using Pommo.Engine.UI;
using Pommo.Utilities;

namespace Pommo.UI;

/// <summary>A message window that any scene can open.</summary>
internal sealed class InGameNotificationUI : SingletonComponent<InGameNotificationUI>
{
    internal required Label _textContent;
    internal required Button _closeButton;

    public void Show(string text)
    {
        _textContent.Text = text;
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        if (RegisterPersistent())
        {
            Close();
        }
    }

    protected override void OnStart() => _closeButton.Clicked += Close;
}
