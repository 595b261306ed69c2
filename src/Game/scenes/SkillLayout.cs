using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run scene's skill parts: the skill manager on the field's skill layer, the row of four skill buttons along
/// the bottom (keys Z, X, C, V), the help-god button in the lower left corner (key G), the new-skill notice, and the
/// magic books around the hero.
/// </summary>
public static class SkillLayout
{
    public const int SlotCount = 4;
    public const float RowY = -292f, FirstX = -40f, Spacing = 120f;
    public const float HelpGodX = -556f, HelpGodY = -282f;
    /// <summary>How much of the field shows through the skill discs; an empty slot lets more through.</summary>
    public const float BarAlpha = 0.8f, EmptySlotAlpha = 0.55f;


    public static void Build(RunSceneParts parts)
    {
        var manager = parts.SkillLayer.gameObject.AddComponent<SkillManager>();
        var slots = new Skill[SlotCount];
        // The discs stand over the ground lane: see-through, so ground monsters, traps and coins show as they come.
        var bar = UiKit.Panel(parts.Hud, "SkillBar", 11).transform;
        bar.gameObject.GetComponent<UIPanel>()!.alpha = BarAlpha;
        for (int i = 0; i < slots.Length; i++) slots[i] = SkillButton(bar, i);
        manager.SkillList = slots;
        manager.HelpGodSkill = HelpGodButton(parts.Hud);
        BuildNotice(parts.Run.obj_NewSkill);
        var books = BuildMagicBook(parts.Players.Player.transform);
        parts.Players.MagicBookSkill = books;
        parts.Players.MagicBookGuard = books.Gaurd_MagicBook;
        if (GameOptions.Current.DevButtons)
            manager.gameObject.AddComponent<SkillDevDemo>().FireSkills = GameOptions.Current.Autopilot;
        var report = GameHost.Current.Report;
        report.Set("SkillsUsed", () => manager.SkillsUsed);
        report.Set("HelpGods", () => manager.HelpGods);
    }

    /// <summary>
    /// A round button: the skill's icon (greyed while the button is disabled), the icon again sweeping back in over it
    /// as the cooldown fills, and a golden ring filling with it.
    /// </summary>
    private static Skill SkillButton(Transform hud, int i)
    {
        float x = FirstX + i * Spacing;
        var button = UiKit.Clickable(hud, "Skill_" + i, SkillArt.EmptySlot, x, RowY, SkillArt.IconSize, SkillArt.IconSize, 20);
        button.normalSprite = SkillArt.EmptySlot;
        button.disabledSprite = SkillArt.EmptySlot;
        button.disabledColor = new Color(0.45f, 0.45f, 0.5f, 1f);
        button.GetComponent<UISprite>()!.color = new Color(1, 1, 1, EmptySlotAlpha);
        button.shortcut = Controls.Skill(i).Action();
        var skill = button.gameObject.AddComponent<Skill>();
        skill.myButton = button;
        button.onClick.Add(skill.Button_UseSkill);
        var icon = UiKit.Sprite(button.transform, "Coolsprite", SkillArt.EmptySlot, 0, 0, SkillArt.IconSize, SkillArt.IconSize, 21);
        icon.fillMethod = FillMethod.Radial360;
        icon.gameObject.SetActive(false);
        skill.Coolsprite = icon;
        var ring = UiKit.Sprite(button.transform, "mysprite", SkillArt.CoolRing, 0, 0, SkillArt.IconSize + 12, SkillArt.IconSize + 12, 22);
        ring.fillMethod = FillMethod.Radial360;
        skill.mysprite = ring;
        KeyHint(button.transform, Controls.CapOf(Controls.Skill(i)), 34, -34, 23);
        return skill;
    }

    private static SkillHelpGod HelpGodButton(Transform hud)
    {
        var button = UiKit.Clickable(hud, "HelpGod", SkillArt.HelpGodButton, HelpGodX, HelpGodY, 112, 112, 20);
        button.shortcut = Control.HelpGod.Action();
        button.disabledColor = new Color(0.45f, 0.45f, 0.5f, 1f);
        var god = button.gameObject.AddComponent<SkillHelpGod>();
        god.myButton = button;
        button.onClick.Add(god.Button_UseSkill);
        var ring = UiKit.Sprite(button.transform, "mysprite", SkillArt.HelpGodRing, 0, 0, 124, 124, 21);
        ring.fillMethod = FillMethod.Radial360;
        god.mysprite = ring;
        UiKit.Sprite(button.transform, "Badge", SkillArt.CountBadge, 40, 40, 40, 40, 22);
        god.Label_SkillNum = UiKit.Label(button.transform, "Label_SkillNum", "", 40, 40, 24, Color.white, 23, UiKit.TextEdge);
        KeyHint(button.transform, "G", 40, -40, 23);
        return god;
    }

    /// <summary>The key that works the button on a keyboard, in a small dark chip at its corner.</summary>
    private static void KeyHint(Transform button, string key, float x, float y, int depth)
    {
        // A longer key name ("Space", "Pad LB") gets a wider chip.
        var chip = UiKit.Sprite(button, "Key", SkillArt.CoolShade, x, y, MathF.Max(28, 8 + key.Length * 10), 28, depth);
        chip.color = new Color(1, 1, 1, 0.8f);
        UiKit.Label(button, "KeyLabel", key, x, y, 18, Color.white, depth + 1);
    }

    private static void BuildNotice(GameObject notice)
    {
        notice.transform.localPosition = new Vector3(0, 100, 0);
        notice.AddComponent<NewSkillNotice>();
        UiKit.Sprite(notice.transform, "Ribbon", SkillArt.NewSkillRibbon, 0, 0, 360, 84, 30);
        UiKit.AutoLabel(notice.transform, "Label", "NewSkill", 0, 6, 34, Color.white, 31, UiKit.TextEdge).FitWidth(270);
    }

    /// <summary>The books circle the hero's middle; the whole ring stays hidden until the first magic book card.</summary>
    private static MagicBook BuildMagicBook(Transform hero)
    {
        var ring = SceneKit.Child(hero, "MagicBook");
        var books = ring.AddComponent<MagicBook>();
        var list = new GameObject[3];
        var renders = new Renderer[3];
        for (int i = 0; i < list.Length; i++)
        {
            var book = SceneKit.Sprite(ring.transform, "Book_" + i, MagicBookArt.Book, 0, 0);
            list[i] = book.gameObject;
            renders[i] = book;
            book.gameObject.SetActive(false);
        }
        books.obj_BookList = list;
        books.BookRenders = renders;
        ring.SetActive(false);
        return books;
    }
}
