/*
 * Fills the catalog with the story's scenes and scripts. Scenes are added under the names of their
 * SceneType members, and scripts through the local function Add, which puts them under Story/.
 */
using Pommo.Scenes.Story.Scripts;

namespace Pommo.Scenes.Story;

/// <summary>The story's two screens, and its scripts under the paths that the direction table gives.</summary>
internal static class StoryContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(SceneType.AreaCutScene), AreaCutSceneScene.Build);
        catalog.AddScene(nameof(SceneType.Ending), EndingScene.Build);

        Add("Prologue", Prologue.Write);
        Add("Meadow/Opening", Meadow.Opening);
        Add("Meadow/Ending", Meadow.Ending);
        Add("Seaside/Opening", Seaside.Opening);
        Add("Seaside/Ending", Seaside.Ending);
        Add("Desert/Opening", Desert.Opening);
        Add("Desert/SootyFairy", Desert.SootyFairy);
        Add("Desert/Ending", Desert.Ending);
        Add("City/Opening", City.Opening);
        Add("City/Moonlight", City.Moonlight);
        Add("City/Ending", City.Ending);
        Add("Pole/Opening", Pole.Opening);
        Add("Pole/Ending", Pole.Ending);
        Add("Pole/Finale", Pole.Finale);

        // Seaside/Opening becomes Story/Seaside/Opening. The script does not run at registration:
        // the lambda calls Screenplay.Produce each time the template's factory is invoked.
        void Add(string name, Action<Screenplay> script) => catalog.AddTemplate($"Story/{name}", () => Screenplay.Produce(script));
    }
}
