using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run scene's devil: the figure in the field, the dark sky and the devil's land over the map (both inside the
/// field root, so the upside-down curse turns them too), the curse's marks over the screen (the scroll, the fog, the
/// notice of reversed controls), and the two rings round the hero that cards fill.
/// </summary>
public static class DevilLayout
{
    /// <summary>Where the devil floats: up on the right, between the hero's heights and the HUD.</summary>
    public const float DevilX = 380f, DevilY = -20f;
    private const string ReverseNoticeTag = "Devil_Control_Reverse";
    private const int SkyDepth = 25, HazeDepth = 5, BlindDepth = 5, ScrollDepth = 16, NoticeDepth = 30;
    private const float SkyIn = 1f, SkyOut = 1.5f;
    private const int BatsPerRing = 6;
    private static readonly float[] RingRadius = { 96f, 150f };
    /// <summary>The rings turn about the middle of the hero's body.</summary>
    private const float RingCentreY = 52f;

    public static void Build(RunSceneParts parts)
    {
        var manager = new GameObject("DevilManager").AddComponent<DevilManager>();
        manager.tr_Allobject = parts.Field;
        manager.PlayerMeshList = HeroMeshes(parts.Players.Player);
        manager.sp_Pet = RunPetLayout.Picture(parts.Field);
        manager.DevilSpine = BuildDevil(parts.Field, parts.Players.Player.transform);
        BuildSky(parts.Field, manager);
        BuildLand(parts.Field, manager);
        manager.obj_Blind = BuildBlind(parts.Ui);
        manager.obj_Skill_Imapossible = BuildNotice(parts.Hud);
        manager.obj_Debuff_Scroll = BuildScroll(parts.Ui);
        manager.HudStrip = parts.Hud.Find(HudLayout.StripName)?.gameObject.GetComponent<UIPanel>();
        // The distance banner stands where the scroll unrolls: it waits until the scroll has gone.
        parts.Run.BannerCover = manager.obj_Debuff_Scroll;
        manager.VisitTexts = [.. Devil_Scroll.Tags, ReverseNoticeTag];
        parts.Run.DevilMark += manager.Devil_Init;

        var hero = parts.Players.Player.transform;
        parts.Players.BatSkill = BuildRing(hero, BatList.BatRing);
        parts.Players.JusticeSkill = BuildRing(hero, BatList.JusticeRing);

        if (GameOptions.Current.DevButtons) DevilTestButtons.Build(parts.Hud, manager);
        DevilTestButtons.AddRehearsals(manager);
        OfferFigures(manager);
    }

    /// <summary>Every class character's drawing: the invisible curse hides whichever class the hero has.</summary>
    private static Renderer[] HeroMeshes(PlayerCharacter hero)
    {
        var meshes = new List<Renderer>();
        foreach (var character in hero.PlayerClassList)
            if (character.GetComponent<Renderer>() is { } r) meshes.Add(r);
        return meshes.ToArray();
    }

    private static Devil.Devil BuildDevil(Transform field, Transform hero)
    {
        var go = Resources.Require<Template>(DevilTemplates.DevilPath).Instantiate(field);
        go.transform.localPosition = new Vector3(DevilX, DevilY, 0);
        var devil = go.GetComponent<Devil.Devil>()!;
        // The curse lands on the hero, wherever it flies, and outlives the devil's leaving.
        var curse = Resources.Require<Template>(DevilTemplates.CursePath).Instantiate(field);
        curse.AddComponent<FollowTransform>().Target = hero;
        curse.SetActive(false);
        devil.obj_PlayerDebuffEffect = curse;
        go.SetActive(false);
        return devil;
    }

    /// <summary>The dark sky: over the map's sky, mountains and clouds, under its ground; faded by its two tweens.</summary>
    private static void BuildSky(Transform field, DevilManager manager)
    {
        var panel = UiKit.Panel(field, "DevilSky", 0);
        panel.alpha = 0f;
        var look = DevilArt.LandLook;
        for (int i = 0; i < look.Sky.Count; i++) Place(panel.transform, look.Sky[i], SkyDepth + i);
        manager.Tween_Sky = Tween(panel.gameObject, 1f, SkyIn);
        manager.Tween_DevilSky = Tween(panel.gameObject, 0f, SkyOut);
    }

    private static TweenAlpha Tween(GameObject go, float to, float seconds)
    {
        var tween = go.AddComponent<TweenAlpha>();
        tween.from = 0f;
        tween.to = to;
        tween.duration = seconds;
        tween.method = UIEase.EaseInOut;
        tween.enabled = false;
        return tween;
    }

    /// <summary>The devil's land, over the whole map while it shows, scrolled like a map's background.</summary>
    private static void BuildLand(Transform field, DevilManager manager)
    {
        var panel = UiKit.Panel(field, "DevilBackGround", 1);
        panel.alpha = 0f;
        var land = panel.gameObject.AddComponent<BackGroundManager_Devil>();
        var look = DevilArt.LandLook;
        float hazeHeight = DevilArt.LandHazeBottom - DevilArt.LandHazeTop;
        var haze = UiKit.Sprite(panel.transform, "Haze", DevilArt.LandHaze, 0, 360f - (DevilArt.LandHazeTop + DevilArt.LandHazeBottom) / 2,
            1680, hazeHeight, HazeDepth);
        haze.sortingLayer = SortingLayer.Background;
        land.TrMountainList = Pieces(panel.transform, "Mountain", look.Mountains);
        land.TrCloudList = Pieces(panel.transform, "Cloud", look.Clouds);
        land.TrBackGroundList = Pieces(panel.transform, "Ground", look.Ground);
        manager.panel_DevilBackGround = panel;
        manager.obj_DevilBackGround = panel.gameObject;
        panel.gameObject.SetActive(false);
    }

    private static Transform[] Pieces(Transform root, string name, IReadOnlyList<LayerPiece> pieces)
    {
        var result = new Transform[pieces.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = SceneKit.Child(root, name + i, pieces[i].StartX);
            foreach (var sprite in pieces[i].Sprites) Place(piece.transform, sprite, sprite.Order);
            result[i] = piece.transform;
        }
        return result;
    }

    /// <summary>
    /// A layer sprite as a widget of the background layer, so its panel can fade it. A widget fills a rectangle
    /// centred on its object; the sprite's own pivot is put where the art says.
    /// </summary>
    private static void Place(Transform parent, LayerSprite s, int depth)
    {
        var def = GameHost.Current.Sprites.Get(GameHost.Current.Sprites.IdOf(s.Sprite));
        float w = s.Width > 0 ? s.Width : def.Width * s.Scale, h = s.Height > 0 ? s.Height : def.Height * s.Scale;
        float x = s.X + (0.5f - def.Pivot.X) * w * (s.FlipX ? -1 : 1), y = s.Y + (0.5f - def.Pivot.Y) * h;
        var widget = UiKit.Sprite(parent, s.Sprite, s.Sprite, x, y, w, h, depth);
        widget.sortingLayer = SortingLayer.Background;
        if (s.FlipX) widget.flip = UIFlip.Horizontally;
    }

    /// <summary>The fog: the hero's column stays clear, everything coming from the right is hidden until it is close.</summary>
    private static GameObject BuildBlind(Transform ui)
    {
        var panel = UiKit.Panel(ui, "DevilBlind", BlindDepth, active: false);
        panel.gameObject.AddComponent<ScreenFlash>().Panel = panel;
        var root = panel.transform;
        const float edgeLeft = -250f, edgeWidth = 300f;
        UiKit.Sprite(root, "Edge", DevilArt.BlindEdge, edgeLeft + edgeWidth / 2, 0, edgeWidth, 800, 1);
        UiKit.Sprite(root, "Fill", DevilArt.BlindFill, edgeLeft + edgeWidth + 600, 0, 1200, 800, 1);
        (float X, float Y, float Size)[] curls = [(-110f, 260f, 260f), (-150f, 80f, 220f), (-120f, -110f, 250f), (-160f, -290f, 230f), (20f, 170f, 200f), (-10f, -220f, 210f)];
        for (int i = 0; i < curls.Length; i++)
            UiKit.Sprite(root, "Curl" + i, DevilArt.BlindCurl, curls[i].X, curls[i].Y, curls[i].Size, curls[i].Size, 2);
        (float X, float Y)[] eyes = [(230f, 130f), (470f, -170f), (90f, -40f), (380f, 40f)];
        for (int i = 0; i < eyes.Length; i++)
        {
            var eye = UiKit.Sprite(root, "Eyes" + i, DevilArt.BlindEyes, eyes[i].X, eyes[i].Y, depth: 3);
            var blink = eye.gameObject.AddComponent<TweenAlpha>();
            blink.from = 0.15f;
            blink.to = 1f;
            blink.duration = 0.9f + 0.35f * i;
            blink.style = UITweenStyle.PingPong;
            blink.method = UIEase.EaseInOut;
        }
        return panel.gameObject;
    }

    /// <summary>The notice while the controls are reversed, above the hero's highest flight, pulsing.</summary>
    private static GameObject BuildNotice(Transform hud)
    {
        var plate = UiKit.Sprite(hud, "Skill_Imapossible", DevilArt.NoticePlate, -420, 226, 340, 64, NoticeDepth);
        UiKit.Sprite(plate.transform, "Icon", DevilArt.ReverseIcon, -132, 0, 52, 52, NoticeDepth + 1);
        UiKit.AutoLabel(plate.transform, "Label", ReverseNoticeTag, 26, 2, 24, Color.white, NoticeDepth + 2, Palette.Ink)
            .FitWidth(240);
        var pulse = plate.gameObject.AddComponent<TweenScale>();
        pulse.from = Vector3.One;
        pulse.to = new Vector3(1.06f, 1.06f, 1);
        pulse.duration = 0.5f;
        pulse.style = UITweenStyle.PingPong;
        pulse.method = UIEase.EaseInOut;
        plate.gameObject.SetActive(false);
        return plate.gameObject;
    }

    /// <summary>
    /// The scroll over the field: two rods that its animation moves apart and together, the parchment between them
    /// and the curse's name on it, shown only between the rods.
    /// </summary>
    private static GameObject BuildScroll(Transform ui)
    {
        var panel = UiKit.Panel(ui, "Debuff_Scroll", ScrollDepth, active: false);
        panel.transform.localPosition = new Vector3(0, -10, 0);  // below the distance banner, which a mark just after the devil's would cover
        var root = panel.gameObject;
        var scroll = root.AddComponent<Devil_Scroll>();
        var clip = UiKit.Panel(panel.transform, "PaperClip", ScrollDepth);
        clip.clipping = true;
        clip.clipSize = new Vector2(1, 140);
        var paper = UiKit.Sprite(clip.transform, "Paper", DevilArt.ScrollPaper, 0, 0, 2 * DevilArt.ScrollHalfWidth, 100, 1);
        var label = UiKit.Label(clip.transform, "Label_Effect", "", 0, 2, 26, Color.FromHex("#5A0F1E"), 3);
        label.alignment = UITextAlignment.Center;
        label.maxWidth = 2 * DevilArt.ScrollHalfWidth - 70;

        var left = UiKit.Sprite(panel.transform, "Left_Object", DevilArt.ScrollRod, -DevilArt.ScrollRolled, 0, depth: 5);
        var right = UiKit.Sprite(panel.transform, "Right_Object", DevilArt.ScrollRod, DevilArt.ScrollRolled, 0, depth: 5);
        var ends = SceneKit.Child(panel.transform, "Ends");
        var figure = ends.AddComponent<FigureRenderer>();
        figure.figure = DevilArt.ScrollEnds;
        figure.sortingLayer = SortingLayer.UI;
        var animator = ends.AddComponent<Animator>();
        animator.runtimeAnimatorController = DevilArt.ScrollController;
        animator.BindEvent(DevilArt.LabelOnEvent, scroll.Ani_LabelOn);
        animator.BindEvent(DevilArt.ScrollOffEvent, scroll.Ani_ObjectOff);
        var bones = ends.AddComponent<FigureBones>();
        var scrollL = SceneKit.Child(panel.transform, "Scroll_L", -DevilArt.ScrollRolled).transform;
        var scrollR = SceneKit.Child(panel.transform, "Scroll_R", DevilArt.ScrollRolled).transform;
        bones.Follow(figure, [DevilArt.ScrollLeft, DevilArt.ScrollRight], [scrollL, scrollR]);

        scroll.tr_Scroll_L = scrollL;
        scroll.tr_Scroll_R = scrollR;
        scroll.tr_Left_Object = left.transform;
        scroll.tr_Right_Object = right.transform;
        scroll.Label_Effect = label;
        scroll.obj_Parent = root;
        scroll.Paper = paper;
        scroll.PaperClip = clip;
        scroll.Ends = bones;
        return root;
    }

    /// <summary>A ring round the hero with its companions waiting, all hidden until cards add them.</summary>
    private static BatList BuildRing(Transform hero, int index)
    {
        var go = SceneKit.Child(hero, index == BatList.BatRing ? "BatSkill" : "JusticeSkill", 0, RingCentreY);
        var ring = go.AddComponent<BatList>();
        ring.Index = index;
        var bats = new Bat[BatsPerRing];
        for (int i = 0; i < bats.Length; i++)
        {
            float angle = MathF.Tau * i / bats.Length;
            float r = RingRadius[index];
            var sprite = SceneKit.Sprite(go.transform, "Bat" + i,
                index == BatList.BatRing ? DevilArt.BatSprites[0] : DevilArt.JusticeSprite,
                MathF.Cos(angle) * r, MathF.Sin(angle) * r, SortingLayer.Field, Bat.DrawingOrder);
            var bat = sprite.gameObject.AddComponent<Bat>();
            bat.Render = sprite;
            sprite.gameObject.AddComponent<CircleCollider>().radius = 22f;
            if (index == BatList.BatRing) bat.FlapSprites = DevilArt.BatSprites;
            else
            {
                sprite.gameObject.tag = "Skill";
                bat.StrikeDamage = sprite.gameObject.AddComponent<Damage>();
            }
            sprite.gameObject.SetActive(false);
            bats[i] = bat;
        }
        ring.objList = bats;
        return ring;
    }

    private static void OfferFigures(DevilManager manager)
    {
        GameHost.Current.Report.Set("DevilEvents", () =>
        {
            var counts = new Dictionary<string, int>();
            for (int i = 0; i < DevilDebuff.Count; i++) counts[DevilDebuff.Names[i]] = manager.DebuffsLaid[i];
            return counts;
        });
    }
}
