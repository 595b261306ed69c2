/*
 * Gathers the run scene's templates in one call: a background for each play mode, built by
 * BackgroundLayout, then whatever each of the other template classes registers for itself.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>Object templates of the run scene, registered by their resource paths.</summary>
public static class RunTemplates
{
    public static void Register(ContentLibrary content)
    {
        for (var mode = PLAYMODE.NORMAL; mode < PLAYMODE.MAX; mode++)
        {
            // A for loop has a single mode variable, so without this copy every builder would see
            // MAX, its value after the loop.
            var map = mode;
            content.AddTemplate("BackGround/BackGround_" + map, () => BackgroundLayout.Build(map));
        }
        EffectTemplates.Register(content);
        NumberTemplates.Register(content);
        MonsterTemplates.Register(content);
        MonsterShotTemplates.Register(content);
        SkillEffectTemplates.Register(content);
        DevilTemplates.Register(content);
    }
}
