/*
 * Builds the sliding mission panel of a run and connects it to the game. Build creates the slide
 * with its MissionManager, then the frame, the title band and one row per slot, storing each piece
 * in the manager's arrays under the slot's index. Only then does it add the flash animator,
 * subscribe the manager to the run, the players and the monsters, and publish report figures.
 * After that the manager drives the panel through the references and events set up here.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Monsters;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run's mission panel at the upper left, under the item icons: a tab that slides out of the screen's left edge
/// with a title, the box mark and a row per mission; and the hooks that feed the missions their numbers.
/// </summary>
public static class MissionLayout
{
    /// <summary>The screen's left edge: the panel's x counts from here.</summary>
    public const float AnchorX = -640;
    // The tab's face in the sliding object's units. It starts left of the origin, so once in it runs on past the
    // screen's edge, and at the resting x it lies wholly off screen.
    private const float FaceLeft = -24, FaceWidth = 404, Top = 270, RowHeight = 38, Padding = 8;
    /// <summary>
    /// Rows cover 0 to 370, within the face's -24 to 380. A row's icon, name and bar end near 276,
    /// leaving the rest for the reward, percentage and stamp around RightX.
    /// </summary>
    private const float RowLeft = 0, RowWidth = 370;
    private const float TextX = 40, BarWidth = 236, RightX = 322;

    private static readonly Color Ink = Palette.Text;
    private static readonly Color Edge = Color.FromHex("#2B2118");

    public static void Build(RunSceneParts parts)
    {
        var panel = UiKit.Panel(parts.Ui, "MissionPanel", 20);
        panel.transform.localPosition = new Vector3(AnchorX, 0, 0);
        // The slide starts at its resting offset. The face's right edge is 380 from the slide's
        // origin, so the offset must be -380 or lower for the tab to be hidden; widening the face
        // moves that limit.
        var slide = SceneKit.Child(panel.transform, "Slide", MissionManager.Leftoffset);
        var manager = slide.AddComponent<MissionManager>();
        manager.Players = parts.Players;
        manager.Run = parts.Run;

        // The height follows the slot count: the band, 38 per row, 8 of padding above and below,
        // and 4 spare.
        float height = MissionArt.BandHeight + MissionManager.SlotCount * RowHeight + 2 * Padding + 4;
        UiKit.Sprite(slide.transform, "Frame", MissionArt.Panel, FaceLeft + FaceWidth / 2, Top - height / 2,
            FaceWidth, height, 0);
        BuildTitle(slide.transform, manager);
        for (int i = 0; i < MissionManager.SlotCount; i++)
        {
            // Measured down from the top to the row's centre: the band, the padding and half a
            // row, then 38 more for each earlier row.
            float y = Top - MissionArt.BandHeight - Padding - RowHeight / 2 - i * RowHeight;
            manager.MissionList[i] = BuildRow(slide.transform, manager, i, y);
        }
        manager.Anim = FlashAnimator(slide, manager);

        // Comes after the rows and the animator, since a handler may touch any slot as soon as an
        // event fires.
        Hook(parts, manager);
        OfferFigures(manager);
    }

    private static void BuildTitle(Transform slide, MissionManager manager)
    {
        float y = Top - MissionArt.BandHeight / 2 - 2;
        var title = UiKit.Label(slide, "m_LabelMission", "", 8, y, 22, Palette.Gold, 5, Edge);
        title.pivot = UIPivot.Left;
        title.FitWidth(250);
        manager.m_LabelMission = title;
        UiKit.Sprite(slide, "Box", MissionArt.Box, 352, y + 1, 40, 37, 4);
        // Slightly larger than the closed box and one depth above it, so switching it on covers
        // the closed one, which stays active.
        var open = UiKit.Sprite(slide, "BoxDone", MissionArt.BoxOpen, 352, y + 1, 44, 40, 5).gameObject;
        open.SetActive(false);
        manager.obj_BoxDone = open;
        for (int i = 0; i < MissionManager.SlotCount; i++)
        {
            // Pips stand 18 apart from 280, so the third is at 316. A fourth, at 334, would run
            // into the box, whose left edge is at 332.
            float x = 280 + i * 18;
            UiKit.Sprite(slide, "Pip_" + i, MissionArt.PipOff, x, y, 16, 16, 4);
            var on = UiKit.Sprite(slide, "PipOn_" + i, MissionArt.PipOn, x, y, 16, 16, 5).gameObject;
            on.SetActive(false);
            manager.obj_Pips[i] = on;
        }
    }

    private static Mission BuildRow(Transform slide, MissionManager manager, int index, float y)
    {
        var row = SceneKit.Child(slide, "Mission_" + index, 0, y);
        var mission = row.AddComponent<Mission>();
        mission.Manager = manager;
        var t = row.transform;
        // Lies behind the row's plate and is 24 wider and 16 higher than it, so it shows as a rim.
        // Alpha 0 hides it while the object stays active, and a flash only has to change the
        // colour.
        var glow = UiKit.Sprite(t, "Glow", MissionArt.Glow, RowLeft + RowWidth / 2, 0, RowWidth + 24, RowHeight + 12, 1);
        glow.color = Color.white.WithAlpha(0);
        manager.FlashGlow[index] = glow;
        UiKit.Sprite(t, "Back", MissionArt.Row, RowLeft + RowWidth / 2, 0, RowWidth, RowHeight - 4, 2);
        // The monster icon merely gives the sprite a picture at creation; the row is inactive
        // until a mission takes the slot.
        var icon = UiKit.Sprite(t, "Icon", MissionArt.TypeIcon(MISSION_TYPE.MONSTER), 20, 0, 28, 28, 3);
        mission.UI_Icon = icon;

        var name = UiKit.Label(t, "Label_MittionName", "", TextX, 5, 20, Ink, 5);
        name.pivot = UIPivot.Left;
        name.FitWidth(BarWidth + 16);
        mission.Label_MittionName = name;
        UiKit.Sprite(t, "BarBack", MissionArt.BarBack, TextX + BarWidth / 2, -10, BarWidth, 9, 3);
        var fill = UiKit.Sprite(t, "UI_Progress", MissionArt.BarFill, TextX + BarWidth / 2, -10, BarWidth, 9, 4);
        // The bar keeps its full width and draws only a share of it, so progress is a fillAmount
        // from 0 to 1 and needs no resizing.
        fill.fillMethod = Engine.Drawing.FillMethod.Horizontal;
        fill.fillAmount = 0;
        mission.UI_Progress = fill;

        var stamp = UiKit.Sprite(t, "Stamp", MissionArt.Stamp, RightX - 4, 0, 100, 40, 5).gameObject;
        stamp.SetActive(false);
        mission.obj_Clear = stamp;
        var percent = UiKit.Label(t, "Label_MittionPercent", "", RightX, 0, 21, Color.white, 7, Edge);
        percent.alignment = UITextAlignment.Center;
        // The percentage sits at the same spot as the gold reward, with the stamp almost on it
        // too. Percentage and stamp start off so that the reward alone shows at first.
        percent.gameObject.SetActive(false);
        mission.Label_MittionPercent = percent;

        var gold = SceneKit.Child(t, "obj_GoldValue", RightX, 0);
        UiKit.Sprite(gold.transform, "Coin", IconArt.Gold, -22, 0, 24, 24, 5);
        var goldLabel = UiKit.Label(gold.transform, "Label_Gold", "", -8, 0, 20, Palette.Gold, 6, Edge);
        goldLabel.pivot = UIPivot.Left;
        mission.Label_Gold = goldLabel;
        mission.obj_GoldValue = gold;
        // Hides the whole row, so an empty slot shows nothing, whatever the state of its parts.
        row.SetActive(false);
        return mission;
    }

    /// <summary>The flash of a row: one short state whose end switches the animator off again.</summary>
    private static Animator FlashAnimator(GameObject slide, MissionManager manager)
    {
        var controller = new AnimatorController("MissionFlash");
        controller.State(MissionManager.FlashState, MissionManager.FlashSeconds, loop: false)
            .Event(1f, MissionManager.DisableEvent);
        var anim = slide.AddComponent<Animator>();
        // The flash plays on while a card choice holds the game's time.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.runtimeAnimatorController = controller.Build();
        // Event and binding share one constant; if the names differed, the end of the flash would
        // not reach the manager and the animator would stay on.
        anim.BindEvent(MissionManager.DisableEvent, manager.Ani_DisableAnim);
        // Starts off, so no flash plays when the panel is built; enabling the animator is what
        // sets one going.
        anim.enabled = false;
        return anim;
    }

    /// <summary>The missions follow the kills, the normal hits, the one-second tick, gold and level-ups.</summary>
    private static void Hook(RunSceneParts parts, MissionManager manager)
    {
        parts.Run.SecondTick += _ => manager.MissionUpdateAll();
        parts.Players.MissionsChanged += manager.MissionUpdateAll;
        // Assigned with = where the lines around it subscribe, so a later assignment would replace
        // this source instead of joining it.
        parts.Players.CompletedMissionGold = manager.CompletedMissionGold;
        // Looked up once, so the monster manager must exist before Build runs. Otherwise kills and
        // normal hits are not passed on, while the second tick and player changes still are.
        if (MonsterManager.Instance is { } monsters)
        {
            monsters.MonsterDie += manager.MonsterDieCheck;
            monsters.NormalAttackCheck += manager.NormalAttackCheck;
        }
    }

    private static void OfferFigures(MissionManager manager)
    {
        // The report gets functions, not values, so each reading gives the missions as they stand
        // at that moment.
        var report = GameHost.Current.Report;
        report.Set("MissionsCompleted", () => manager.CompletedCount);
        report.Set("Missions", () => Describe(manager));
    }

    private static List<Dictionary<string, object>> Describe(MissionManager manager)
    {
        var list = new List<Dictionary<string, object>>();
        foreach (var m in manager.MissionList)
        {
            // A slot without a drawn mission is left out before its Data is read, so the list may
            // be shorter than the slot count, or empty. Completion is looked up by the mission's
            // own Index, not by its place in this list.
            if (!m.Drawn) continue;
            list.Add(new Dictionary<string, object>
            {
                ["INDEX"] = m.Data.INDEX,
                ["TYPE"] = m.Data.TYPE.ToString(),
                ["VALUE"] = m.Data.VALUE,
                ["GOLDVALUE"] = m.Data.GOLDVALUE,
                ["MissionIng"] = m.MissionIng,
                ["Complete"] = manager.MissionCompleteList[m.Index],
            });
        }
        return list;
    }
}
