using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The coin and potion managers on the field, with the templates their pools are copied from. The coins start
/// coming when the run starts.
/// </summary>
public static class PickupLayout
{
    public static void Build(Transform field, GameSceneManager run)
    {
        var money = SceneKit.Child(field, "MoneyManager").AddComponent<MoneyManager>();
        money.MoneyValue = new Template("Money", Coin);
        run.RunStarted += money.StartGame;
        var potions = SceneKit.Child(field, "PortionManager").AddComponent<PortionManager>();
        potions.ProtionValue = new Template("Portion", Potion);
        OfferFigures(money, potions);
    }

    /// <summary>A coin: its spinning figure, drawn among the field objects by its height, and its hit circle.</summary>
    public static GameObject Coin()
    {
        var go = new GameObject("Money");
        var figure = Figure(go, PickupArt.CoinFigure, PickupArt.CoinController);
        Hit(go, PickupArt.CoinSize / 2, PickupArt.BodyHeight);
        go.AddComponent<Money>().sp_Image = figure;
        return go;
    }

    /// <summary>A potion: its bobbing figure and its hit circle.</summary>
    public static GameObject Potion()
    {
        var go = new GameObject("Portion");
        var figure = Figure(go, PickupArt.PotionFigure, PickupArt.PotionController);
        Hit(go, PickupArt.PotionSize / 2, PickupArt.BodyHeight - 4);
        go.AddComponent<Portion>().Render = figure;
        return go;
    }

    private static FigureRenderer Figure(GameObject go, FigureDefinition rig, AnimatorController controller)
    {
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = rig;
        figure.sortingLayer = SortingLayer.Field;
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        return figure;
    }

    private static void Hit(GameObject go, float radius, float height)
    {
        var circle = go.AddComponent<CircleCollider>();
        circle.radius = radius;
        circle.center = new Vector2(0, height);
    }

    private static void OfferFigures(MoneyManager money, PortionManager potions)
    {
        var report = GameHost.Current.Report;
        report.Set("CoinsPicked", () => money.CoinsPicked);
        report.Set("GoldPicked", () => money.GoldPicked);
        report.Set("PortionsTaken", () => potions.PortionsTaken);
    }
}
