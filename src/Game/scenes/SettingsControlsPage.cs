using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The settings screen's controls page.</summary>
public static class SettingsControlsPage
{
    public static void Build(Transform page, SettingsScreen screen)
    {
    }
}
