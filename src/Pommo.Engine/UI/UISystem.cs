namespace Pommo.Engine.UI;

/// <summary>A world's share of the UI: it deals out pointer events first in a frame, and fits canvases and layouts last.</summary>
internal sealed class UISystem
{
    private static readonly WorldLocal<UISystem?> Instance = new();

    private readonly List<UIRect> _staleLayouts = [];
    private bool _isArranging;

    private UISystem(World world)
    {
        world.Every(FramePhase.Input, () => Events?.Process());
        world.Every(FramePhase.Layout, FinishFrame);
    }

    public static UISystem Current => Instance.Value ??= new UISystem(World.Current);

    public List<Canvas> Canvases { get; } = [];

    public EventSystem? Events { get; set; }

    public Raycaster Raycaster { get; } = new();

    public void Schedule(UIRect rect) => _staleLayouts.Add(rect);

    public void ArrangeStaleLayouts()
    {
        if (_isArranging)
        {
            return;
        }

        _isArranging = true;
        try
        {
            // A layout that changes its own size schedules its parent's, which is done in this same pass.
            for (var i = 0; i < _staleLayouts.Count; i++)
            {
                _staleLayouts[i].ArrangeIfStale();
            }
        }
        finally
        {
            _staleLayouts.Clear();
            _isArranging = false;
        }
    }

    private void FinishFrame()
    {
        foreach (var canvas in Canvases)
        {
            canvas.Fit();
        }

        ArrangeStaleLayouts();
    }
}
