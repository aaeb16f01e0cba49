/*
 * Asks a question and holds the answer for a caller that polls. Showing the window activates its
 * object, which resets Result through OnEnable; either button calls Close, which stores the answer
 * and deactivates it.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A question. Show it, wait while <see cref="IsShow"/>, then read <see cref="Result"/>.</summary>
internal sealed class YesNoPopUpUI : Component
{
    internal required Button? _yesButton;

    /// <summary>A plain notice has none.</summary>
    internal Button? _noButton;
    internal required Label _messageText;

    public enum ResultType
    {
        Yes,
        No,
        None,
    }

    public ResultType Result { get; set; } = ResultType.None;

    public bool IsShow => SceneObject.IsActive;

    public void Show() => SceneObject.SetActive(true);

    public void Show(string text)
    {
        UpdateMessageText(text);
        Show();
    }

    public void UpdateMessageText(string text) => _messageText.Text = text;

    public void Close(ResultType result)
    {
        // Set before the object goes inactive, so whoever sees IsShow turn false already finds the
        // answer.
        Result = result;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Clears the previous answer, which stays readable until the window is enabled again.
    /// </summary>
    protected override void OnEnable() => Result = ResultType.None;

    protected override void OnStart()
    {
        _yesButton?.Clicked += () => Close(ResultType.Yes);
        _noButton?.Clicked += () => Close(ResultType.No);
    }
}
