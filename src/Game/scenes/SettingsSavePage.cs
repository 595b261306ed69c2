using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The settings screen's save page.</summary>
public static class SettingsSavePage
{
    public static void Build(Transform page, SettingsScreen screen)
    {
    }
}
