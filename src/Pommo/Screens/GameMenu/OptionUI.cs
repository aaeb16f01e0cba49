namespace Pommo.UI;

/// <summary>The page of the option window, which needs the room of the header and footer too.</summary>
internal sealed class OptionUI : GameMenuPageUI
{
    internal required OptionWindowUI _optionWindowUI;

    public override void Show()
    {
        base.Show();
        HeaderFooterUIManager.Instance.Hide(HeaderFooterUIManager.UIType.Both);
        _optionWindowUI.SceneObject.SetActive(true);
    }

    public override void Close()
    {
        _optionWindowUI.SceneObject.SetActive(false);
        HeaderFooterUIManager.Instance.Show(HeaderFooterUIManager.UIType.Both);
        base.Close();
    }
}
