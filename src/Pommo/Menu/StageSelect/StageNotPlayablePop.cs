using Pommo.Engine.UI;

namespace Pommo.UI.StageSelect;

/// <summary>The window that says why a stage cannot be played.</summary>
internal sealed class StageNotPlayablePop : Component
{
    internal required Label _description;
    internal required ReasonInfo[] _reasonInfos;

    public enum EReason
    {
        None,
        NoMoreLife,
        NoMorePommo,
        NoMoreOzoneTicket,
    }

    /// <summary>Stays closed when none of the reasons has a text.</summary>
    public void Show(params IEnumerable<EReason> reasons)
    {
        var texts = reasons
            .Select(reason => Array.Find(_reasonInfos, info => info.Reason == reason)?.Description)
            .OfType<string>()
            .ToList();
        if (texts.Count > 0)
        {
            _description.Text = string.Join("\n\n", texts);
            SceneObject.SetActive(true);
        }
    }

    internal sealed record ReasonInfo(EReason Reason, string Description);
}
