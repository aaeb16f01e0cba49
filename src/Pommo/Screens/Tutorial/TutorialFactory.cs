using System.Collections;
using Pommo.MasterData;

namespace Pommo.Tutorial;

/// <summary>Makes a tutorial from the template that its table row names.</summary>
internal static class TutorialFactory
{
    public static IEnumerator LoadTutorial(TutorialDataItem row, Transform? parent, Action<TutorialBase> callback)
    {
        if (row.Params.PrefabPath != "" && Resources.LoadTemplate(row.Params.PrefabPath) is { } template)
        {
            callback(template.Spawn(parent?.SceneObject).Require<TutorialBase>());
        }

        yield return null;
    }
}
