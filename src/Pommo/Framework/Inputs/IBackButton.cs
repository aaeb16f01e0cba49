namespace Pommo.Inputs;

/// <summary>Something that the back key can press.</summary>
internal interface IBackButton
{
    bool CanClick();

    void Click();
}
