using Pathbreaker.Game.Art;

namespace Pathbreaker.Game.Scenes;

/// <summary>The layout of a scene whose screens are still being built: the field backdrop alone.</summary>
public static class PendingScene
{
    public static void Build(string name)
    {
        Managers.Build();
        SceneKit.Backdrop(BackdropArt.Field).gameObject.name = name + "_Backdrop";
    }
}
