/*
 * Casts a ray at the globe on every update and writes the name of the country model it hits into a
 * label; either object may be absent from the scene, and its step is then skipped.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Earth;
using Pommo.Engine.UI;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Runs the globe, and names the part of it that faces the camera.</summary>
internal sealed class EarthMapProcessor : MenuProcessorBase
{
    private EarthModelManager? _earthModelManager;
    private Label? _debugText;

    public EarthMapProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
        : base(NO_SCRIPT, scene, data, containers) => InputManager.Instance.AutoUpdate = true;

    public override IEnumerator ProcessAwake()
    {
        ShowHeaderAndFooter();
        _earthModelManager = SceneObjectContainerManager.FindSceneObject<EarthModelManager>();
        _debugText = SceneObjectContainerManager.FindSceneObject<Label>();
        yield return base.ProcessAwake();
    }

    public override void ProcessUpdate()
    {
        base.ProcessUpdate();
        // Must come before the label is set, which reads the hit that this cast leaves behind.
        _earthModelManager?.RayCastCountryModel();
        _debugText?.Text = _earthModelManager?.RayCastHitCountryModel is { } model ? Enum.GetName(model.CountryType)! : "";
    }
}
