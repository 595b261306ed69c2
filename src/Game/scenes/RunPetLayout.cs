using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>The equipped pet in a run: its small picture flying beside the hero, and the manager that applies its bonuses.</summary>
public static class RunPetLayout
{
    public const string PetName = "Pet";

    /// <summary>Built after the hero, so the pet's bonuses come after the upgrades the hero takes at its start.</summary>
    public static InGamePetManager Build(Transform field, PlayerManager players)
    {
        var picture = SceneKit.Sprite(field, PetName, PetArt.InRun(1), 0, 0);
        var follow = picture.gameObject.AddComponent<PetCompanion>();
        follow.Hero = players.Player.transform;
        follow.Picture = picture;
        picture.gameObject.SetActive(false);
        var manager = new GameObject("InGamePetManager").AddComponent<InGamePetManager>();
        manager.sp_Image = picture;
        return manager;
    }

    public static SpriteRenderer? Picture(Transform field) => field.Find(PetName)?.gameObject.GetComponent<SpriteRenderer>();
}
