using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The daily run's card at the left of the maps page: its title on a ribbon, today's map in a small frame with its
/// name (and, over the sky of the picture, that it is open today when the player has not opened it yet; over the
/// whole picture for a while, that a damaged record file was kept aside), today's best, the time until the next day's run and the button that starts it.
/// </summary>
public static class DailyRunEntryLayout
{
    private const float X = -526, Y = 58, Width = 196, Height = 330;
    private const float PictureWidth = 164, PictureHeight = 90;

    public static DailyRunEntry Build(Transform page)
    {
        var card = UiKit.Sprite(page, "DailyRun", UiArt.Panel, X, Y, Width, Height, 2).transform;
        var entry = card.gameObject.AddComponent<DailyRunEntry>();
        var ribbon = UiKit.Sprite(card, "Ribbon", UiArt.TitleBar, 0, Height / 2 - 2, Width + 30, 58, 5);
        UiKit.AutoLabel(ribbon.transform, "Title", DailyRunTexts.Title, 0, 5, 26, Color.white, 6, UiKit.TextEdge)
            .FitWidth(Width - 64); // the ribbon's face, between its tails

        const float pictureY = Height / 2 - 77;
        UiKit.Sprite(card, "Frame", UiArt.PanelDark, 0, pictureY, PictureWidth + 10, PictureHeight + 10, 3);
        entry.sp_Map = UiKit.Sprite(card, "sp_Map", LobbyArt.Mode(0), 0, pictureY, PictureWidth, PictureHeight, 4);
        var open = UiKit.Sprite(card, "obj_OpenToday", UiArt.PanelDark, 0, pictureY + PictureHeight / 2 - 14, PictureWidth, 28, 6);
        UiKit.AutoLabel(open.transform, "Label", DailyRunTexts.OpenToday, 0, 0, 18, Palette.Gold, 7).FitWidth(PictureWidth - 10);
        entry.obj_OpenToday = open.gameObject;
        entry.Label_Map = UiKit.Label(card, "Label_Map", "", 0, pictureY - PictureHeight / 2 - 21, 23, Palette.Text, 4)
            .FitWidth(Width - 20);

        var best = UiKit.Sprite(card, "Best", UiArt.PanelDark, 0, -30, Width - 20, 62, 3).transform;
        UiKit.AutoLabel(best, "Word", DailyRunTexts.Best, 0, 14, 18, Palette.Gold, 4).FitWidth(Width - 36);
        entry.Label_Best = UiKit.Label(best, "Label_Best", "", 0, -12, 24, Color.white, 4, UiKit.TextEdge).FitWidth(Width - 36);

        entry.Label_Next = UiKit.Label(card, "Label_Next", "", 0, -80, 19, Palette.Text, 4).FitWidth(Width - 20);
        UiKit.TextButton(card, "Button_DailyRun", UiArt.ButtonOrange, 0, -126, Width - 26, 60, entry.Button_DailyRun,
            DailyRunTexts.Go, 28);

        // Over the picture for a while, so the rest of the card still reads.
        var note = UiKit.Sprite(card, "note_KeptAside", UiArt.Panel, 0, pictureY, PictureWidth + 10, PictureHeight + 10, 8);
        var text = UiKit.AutoLabel(note.transform, "Label", DailyRunTexts.KeptAside, 0, 0, 18, Palette.Hp, 9);
        text.maxWidth = PictureWidth - 6;
        text.alignment = UITextAlignment.Center;
        note.gameObject.SetActive(false);
        entry.note_KeptAside = note.gameObject.AddComponent<TimedNote>();
        entry.note_KeptAside.Seconds = 8f;
        return entry;
    }
}
