/*
 * Spawns rows from a template and shows or hides the window that holds them. Derived windows
 * override BuildList and get their rows from CreateContentUI, which also records each one in
 * _listContentUIs.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Base of the windows that show a scrolling list of rows.</summary>
internal class ListUIBase : Component
{
    internal required SceneObject _onContentTransform;
    internal required Template<ListContentUI> _originalContentUIObject;
    internal Button? _closeButton;

    protected readonly List<ListContentUI> _listContentUIs = [];

    public virtual void BuildList()
    {
    }

    public virtual ListContentUI CreateContentUI()
    {
        var row = _originalContentUIObject.Spawn(_onContentTransform);
        _listContentUIs.Add(row);
        return row;
    }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Close() => SceneObject.SetActive(false);

    /// <summary>
    /// OnStart is sealed, so derived windows do their set-up here; an override that omits the base
    /// call leaves the close button unwired.
    /// </summary>
    protected virtual void OnFirstRun() => _closeButton?.Clicked += Close;

    protected sealed override void OnStart() => OnFirstRun();
}
