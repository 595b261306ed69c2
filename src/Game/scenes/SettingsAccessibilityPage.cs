using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The settings screen's accessibility page.</summary>
public static class SettingsAccessibilityPage
{
    public static void Build(Transform page, SettingsScreen screen)
    {
    }
}
