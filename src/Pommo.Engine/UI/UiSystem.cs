namespace Pommo.Engine.UI;

/// <summary>A world's share of the UI: it deals out pointer events first in a frame, and fits canvases and layouts last.</summary>
internal sealed class UiSystem
{
    private static readonly WorldLocal<UiSystem?> Instance = new();

    private readonly List<UiRect> _staleLayouts = [];
    private bool _isArranging;

    private UiSystem(World world)
    {
        world.Every(FramePhase.Input, () => Events?.Process());
        world.Every(FramePhase.Layout, FinishFrame);
    }

    public static UiSystem Current => Instance.Value ??= new UiSystem(World.Current);

    public List<Canvas> Canvases { get; } = [];

    public PointerDispatcher? Events { get; set; }

    public Raycaster Raycaster { get; } = new();

    public void Schedule(UiRect rect) => _staleLayouts.Add(rect);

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
