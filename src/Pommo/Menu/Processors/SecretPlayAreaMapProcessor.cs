using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>The map of the secret area, which loads no area of the table.</summary>
internal sealed class SecretPlayAreaMapProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : AreaMapProcessor(scene, data, containers)
{
    protected override IEnumerator LoadAreaMap()
    {
        yield return null;
    }
}
