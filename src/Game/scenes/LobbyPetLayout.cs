/*
 * Sets up the scrolling board of pet sets and the recipe for one row. Build adds the PetManager to
 * the page and gives it Row as a template, so no row is made here. Row creates a Pet, has Cell
 * fill places 0 to 2 of its widget collections, and then ties the three buttons to their handlers.
 * The texts that depend on the pet start empty and are held by Pet.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The pet page of the lobby: a board whose window scrolls through the nine sets, each a strip with its bonus text
/// over three pet cards (picture, grade, name, level, what the pet gives, and its equip button).
/// </summary>
public static class LobbyPetLayout
{
    public const float BoardWidth = 1000, BoardHeight = 500, RowWidth = 940, RowHeight = 320, CellWidth = 300;
    private const int WindowDepth = 6;

    private static readonly Color Cream = Palette.Panel;

    public static PetManager Build(Transform page)
    {
        var manager = page.gameObject.AddComponent<PetManager>();
        manager.obj_Item = new Template("UI/PetRow", Row);
        // Negative because rows go downward: each lies 320 + 14 = 334 below the one before.
        manager._Gap = -(RowHeight + 14);

        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 10, BoardWidth, BoardHeight, 1).transform;
        // The last value places the first row's middle: 250 - 18 - 160 = 72. The window is 464
        // high, so its top is at 232, where the row's top edge, 72 + 160, meets it exactly.
        manager.obj_ItemParent = UiKit.ScrollWindow(board, 0, new Vector2(BoardWidth - 40, BoardHeight - 36), WindowDepth,
            BoardHeight / 2 - 18 - RowHeight / 2);
        manager.Label_Error = UiKit.ErrorLine(board, 0, BoardWidth - 120, WindowDepth + 1);
        return manager;
    }

    /// <summary>One set: its strip with the bonus text, and three pet cells.</summary>
    private static GameObject Row()
    {
        var row = SceneKit.Child(null, "PetSet");
        var pet = row.AddComponent<Pet>();
        var t = row.transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        var strip = UiKit.Sprite(t, "Strip", UiArt.TitleBar, 0, RowHeight / 2 - 24, RowWidth - 260, 54, 2);
        pet.sp_SetStrip = strip;
        var set = UiKit.Label(strip.transform, "SetEffect", "", 0, 5, 24, Color.white, 3, UiKit.TextEdge);
        set.FitWidth(RowWidth - 440);
        set.outlineWidth = 1.5f; // thin: the dim colours of an incomplete set stay readable on the plain band
        pet.Label_SetEffect = set;
        pet.Label_SetColor.Add(set);
        // Must run before the handlers are added below, since Cell is what puts the buttons into
        // Botton_Use.
        for (int k = 0; k < 3; k++) Cell(t, pet, k);
        pet.Botton_Use[0].onClick.Add(pet.Button_UsePet_F);
        pet.Botton_Use[1].onClick.Add(pet.Button_UsePet_S);
        pet.Botton_Use[2].onClick.Add(pet.Button_UsePet_T);
        return row;
    }

    private static void Cell(Transform row, Pet pet, int k)
    {
        // For k of 0, 1 and 2 this gives -310, 0 and 310; cards 300 wide then have 10 between them
        // and 10 left at each end of the row.
        float x = (k - 1) * (CellWidth + 10);
        var cell = UiKit.Sprite(row, "Pet_" + k, UiArt.Panel, x, -24, CellWidth, RowHeight - 70, 2).transform;
        // Half the card's height, 125. The parts are placed down from the upper edge, except the
        // button, which is placed up from the lower one at -125 + 34 = -91.
        float top = (RowHeight - 70) / 2;
        UiKit.Sprite(cell, "Glow", LobbyArt.IconGlow, -78, top - 70, 130, 130, 3);
        pet.sp_Image[k] = UiKit.Sprite(cell, "Picture", PetArt.PictureOff(1), -78, top - 70, 112, 112, 4);

        var grade = UiKit.Label(cell, "Grade", "", 8, top - 28, 20, Palette.Gold, 5, UiKit.TextEdge);
        grade.pivot = UIPivot.Left;
        grade.FitWidth(130);
        pet.Label_Grade[k] = grade;
        var name = UiKit.Label(cell, "Name", "", 8, top - 62, 26, Palette.Text, 5);
        name.pivot = UIPivot.Left;
        name.FitWidth(134);
        pet.Label_Name[k] = name;
        var level = UiKit.Label(cell, "Level", "", 8, top - 98, 22, Palette.Text, 5);
        level.pivot = UIPivot.Left;
        pet.Label_PetLevel[k] = level;
        // The pill shares a line with the level text; Pet can switch it as a whole through
        // obj_MaxLevel.
        var max = UiKit.Sprite(cell, "Max", LobbyArt.PillButton, 42, top - 98, 80, 34, 5);
        UiKit.Label(max.transform, "Label", "MAX", 0, 1, 20, Color.white, 6, UiKit.TextEdge);
        pet.obj_MaxLevel[k] = max.gameObject;

        var main = UiKit.Label(cell, "Main", "", 0, top - 150, 20, Palette.Text, 5);
        main.alignment = UITextAlignment.Center;
        main.maxWidth = CellWidth - 24;
        main.spacingY = 2;
        pet.Label_Main[k] = main;

        var use = UiKit.Clickable(cell, "Use", Pet.LockedButton, 0, -top + 34, CellWidth - 60, 56, 6);
        use.disabledSprite = Pet.LockedButton;
        var caption = UiKit.Label(use.transform, "Label", "", 0, 4, 24, Color.white, 7, UiKit.TextEdge);
        caption.FitWidth(CellWidth - 90);
        pet.Botton_Use[k] = use;
        pet.Label_Use[k] = caption;
    }
}
