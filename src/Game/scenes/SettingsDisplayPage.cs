using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The settings screen's display page.</summary>
public static class SettingsDisplayPage
{
    public static void Build(Transform page, SettingsScreen screen)
    {
    }
}
