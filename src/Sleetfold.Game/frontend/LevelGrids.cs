using System.Globalization;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// Opens the levels reached in the two nine-level grids. The scene authors every level but the first
/// locked (button off, lock image on, number off); the code only opens.
/// </summary>
public static class LevelGrids
{
    public const int Levels = 9;

    private static readonly string[] ShootingButtons = Names("Lvl_");
    private static readonly string[] ShootingLocks = Names("Image_");
    private static readonly string[] ShootingNumbers = Names("Text_");
    private static readonly string[] GoalButtons = Names("LvlGoal_");

    /// <summary>The shooting grid's bonus tile for the apple level, its lock image and its apple; opened by a record of this or more.</summary>
    public const string AppleButton = "Lvl_apple";
    public const string AppleLock = "Image_apple";
    public const string AppleMark = "Text_apple";
    public const int AppleOpensAt = 3;

    public static string ShootingButton(int level) => ShootingButtons[level - 1];
    public static string ShootingLock(int level) => ShootingLocks[level - 1];
    public static string ShootingNumber(int level) => ShootingNumbers[level - 1];
    public static string GoalButton(int level) => GoalButtons[level - 1];

    /// <summary>A record of c opens levels 2 to min(c + 1, 9); no record opens nothing.</summary>
    public static int LastOpen(bool hasRecord, int record) => hasRecord ? Math.Min(Math.Max(record, 0) + 1, Levels) : 1;

    public static void EnableShooting(Scene scene, int lastOpen, Texture2D open)
    {
        for (int n = 2; n <= lastOpen; n++)
        {
            Open(scene.Find(ShootingButton(n)), open);
            scene.Find(ShootingLock(n))?.SetActive(false);
            scene.Find(ShootingNumber(n))?.SetActive(true);
        }
    }

    /// <summary>Opens the apple tile once the shooting record reaches <see cref="AppleOpensAt"/>; a scene without the tile is left alone.</summary>
    public static void EnableApple(Scene scene, bool hasRecord, int record, Texture2D open)
    {
        if (!hasRecord || record < AppleOpensAt) return;
        Open(scene.Find(AppleButton), open);
        scene.Find(AppleLock)?.SetActive(false);
        scene.Find(AppleMark)?.SetActive(true);
    }

    public static void EnableGoal(Scene scene, int lastOpen, Texture2D open)
    {
        for (int n = 2; n <= lastOpen; n++)
        {
            GameObject? button = scene.Find(GoalButton(n));
            if (button is null) continue;
            Open(button, open);
            FirstChildWith<UIImage>(button)?.SetActive(false);
            FirstChildWith<UIText>(button)?.SetActive(true);
        }
    }

    private static void Open(GameObject? button, Texture2D open)
    {
        if (button is null) return;
        if (button.GetComponent<UIImage>() is { } image) image.Texture = open;
        if (button.GetComponent<UIButton>() is { } b) b.Enabled = true;
    }

    /// <summary>The first part below the button (depth first, the button itself excluded) carrying a T.</summary>
    private static GameObject? FirstChildWith<T>(GameObject button) where T : class
    {
        foreach (Transform child in button.Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>() is Component c) return c.GameObject;
        return null;
    }

    private static string[] Names(string prefix)
    {
        var names = new string[Levels];
        for (int i = 0; i < Levels; i++) names[i] = prefix + (i + 1).ToString(CultureInfo.InvariantCulture);
        return names;
    }
}
