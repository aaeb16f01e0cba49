namespace Pommo.Engine.UI;

/// <summary>Fades or switches off everything on and below its object. Nested groups add up.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>False disables the controls inside, which still catch hits.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                AttachedRect?.SceneObject.GetAllInChildren<Control>().ForEach(static control => control.RefreshState());
            }
        }
    } = true;

    /// <summary>False lets pointers through to whatever lies behind.</summary>
    public bool CatchesHits { get; set; } = true;

    /// <summary>The opacity that the groups on and above an object give it.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.Get<OpacityGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
