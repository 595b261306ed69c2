using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// What the run scene's layouts hang their parts on: the UI root and the HUD panel, the field root that the devil
/// flips, the camera holder that shakes, the run controller, the player manager and the skill layer shots fly in.
/// </summary>
public sealed record RunSceneParts(Transform Ui, Transform Hud, Transform Field, Transform CamTransform,
    GameSceneManager Run, PlayerManager Players, Transform SkillLayer);
