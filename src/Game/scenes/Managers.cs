using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The managers every scene layout carries: the save data and the game state (the first of each survives all scene
/// loads; later ones are discarded at once), the scene's texts, its sound manager and, when the game shows its own
/// advertisements, the ad manager, and the game service's manager (each made once, then kept). The order is the order of
/// creation: the game state loads the save when it is created, and the saved language and volumes are then in place
/// for the texts and the sound.
/// </summary>
public static class Managers
{
    public static void Build()
    {
        new GameObject("GameDataManager").AddComponent<GameDataManager>();
        new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("LangManager").AddComponent<LangManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        HouseAdLayout.Build();
        GameServiceSetup.Build();
    }
}
