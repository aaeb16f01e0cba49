/*
 * Each method wraps the given children in a new object and adds one layout component fitted on
 * both sides; a later Width, Height or Stretch from Placement clears the fit for its side.
 */
namespace Pommo.Engine.UI;

/// <summary>Rows, columns and grids whose rectangle follows their content until it is given a size.</summary>
public static class Layout
{
    /// <summary>
    /// Applies only to a Row or Column called without a spacing; Grid must be given one.
    /// </summary>
    private const float USUAL_SPACING = 24;

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Row(USUAL_SPACING, children);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing, Fit = Fit.Both });

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Column(USUAL_SPACING, children);

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing, Fit = Fit.Both });

    /// <summary>
    /// One spacing serves both directions: 10 becomes (10, 10).
    /// </summary>
    public static SceneObject Grid(int columns, Vector2 cellSize, float spacing, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Grid", children)
            .With(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing), Fit = Fit.Both });
}
