using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// The two nine-level grids, authored with every level but the first locked; level n's button runs load[n − 1]
/// (none in the tutorial, whose grid stays parked), and a tap on a locked level's lock runs locked(n).
/// </summary>
public static class LevelGridBuilder
{
    /// <summary>
    /// "Lvls": "Lvl_N" buttons with the lock "Image_N" and the number "Text_N", and after level 9 the bonus tile
    /// "Lvl_apple" (lock "Image_apple", apple "Text_apple"), which runs <paramref name="loadApple"/>.
    /// </summary>
    public static GameObject Shooting(Scene s, float u, Action[]? load, Action<int>? locked = null, Action? loadApple = null)
    {
        GameObject grid = Grid(s, "Lvls", "TARGET SHOTS", u, load, locked, LevelGrids.ShootingButton, n => LevelGrids.ShootingLock(n), n => LevelGrids.ShootingNumber(n),
            secondRowShift: -0.5f);
        AppleTile(s, grid, u, loadApple);
        return grid;
    }

    /// <summary>"Lvls_Goal": "LvlGoal_N" buttons with a lock image and a number text among their parts.</summary>
    public static GameObject Goal(Scene s, float u, Action[]? load, Action<int>? locked = null) =>
        Grid(s, "Lvls_Goal", "GOALIE WALL", u, load, locked, LevelGrids.GoalButton, n => "GoalLock_" + Num(n), n => "GoalNumber_" + Num(n));

    private static GameObject Grid(Scene s, string name, string title, float u, Action[]? load, Action<int>? locked,
        Func<int, string> buttonName, Func<int, string> lockName, Func<int, string> numberName, float secondRowShift = 0f)
    {
        // Five tiles over four: low enough to clear the score label under the grid's right half.
        GameObject grid = UiKit.Card(s, null, name, Vector2.Zero, new(720 * u, 320 * u)).GameObject;
        UiKit.Label(s, grid, name + "_Title", new(0, 122 * u), title, 34 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 640 * u);
        UiKit.Label(s, grid, name + "_Hint", new(0, 88 * u), "Pass a level to open the next", 20 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 640 * u);
        for (int n = 1; n <= LevelGrids.Levels; n++)
        {
            int row = n <= 5 ? 0 : 1;
            float col = row == 0 ? n - 3 : n - 7.5f + secondRowShift;
            var at = new Vector2(col * 134 * u, (18 - row * 104) * u);
            bool open = n == 1;
            UIImage face = UiKit.Image(s, grid, buttonName(n), at, new(120 * u, 90 * u), Color.White, ImageShape.RoundedRectangle, null, 16 * u);
            face.Texture = open ? FrontendTextures.BlueEmpty : FrontendTextures.GreyLocked;
            face.OutlineWidth = 2f;
            face.OutlineColor = Color.FromHex("#FFFFFF40");
            var button = face.GameObject.AddComponent<UIButton>();
            if (load is not null) button.OnClick.AddPersistent(load[n - 1]);
            button.Enabled = open;
            // The lock covers its tile and, where the menu asks, answers a tap; opening the level hides it.
            GameObject lockImage = UiKit.Widget(s, face.GameObject, lockName(n), Vector2.Zero, locked is null ? new(50 * u, 50 * u) : new(120 * u, 90 * u));
            lockImage.AddComponent<UIImage>().Color = Color.Clear;
            lockImage.RequireComponent<UIImage>().RaycastTarget = locked is not null;
            if (locked is not null)
            {
                int level = n;
                UIButton lockButton = lockImage.AddComponent<UIButton>();
                lockButton.HighlightedColor = Color.White;
                lockButton.OnClick.AddPersistent(() => locked(level));
            }
            Icons.Lock(s, lockImage, 22 * u);
            lockImage.SetActive(!open);
            UIText number = UiKit.Label(s, face.GameObject, numberName(n), Vector2.Zero, Num(n), 46 * u, UiPalette.Text, FontWeight.Black);
            number.GameObject.SetActive(open);
        }
        return grid;
    }

    /// <summary>The bonus tile at the end of the second row: an apple, locked until the shooting record opens it.</summary>
    private static void AppleTile(Scene s, GameObject grid, float u, Action? load)
    {
        var at = new Vector2(2f * 134 * u, (18 - 104) * u);
        UIImage face = UiKit.Image(s, grid, LevelGrids.AppleButton, at, new(120 * u, 90 * u), Color.White, ImageShape.RoundedRectangle, null, 16 * u);
        face.Texture = FrontendTextures.GreyLocked;
        face.OutlineWidth = 2f;
        face.OutlineColor = UiPalette.Gold;
        var button = face.GameObject.AddComponent<UIButton>();
        if (load is not null) button.OnClick.AddPersistent(load);
        button.Enabled = false;
        GameObject lockImage = UiKit.Widget(s, face.GameObject, LevelGrids.AppleLock, Vector2.Zero, new(50 * u, 50 * u));
        lockImage.AddComponent<UIImage>().Color = Color.Clear;
        lockImage.RequireComponent<UIImage>().RaycastTarget = false;
        Icons.Lock(s, lockImage, 22 * u);
        GameObject apple = UiKit.Widget(s, face.GameObject, LevelGrids.AppleMark, new(0, 6 * u), new(60 * u, 60 * u));
        Icons.Apple(s, apple, 22 * u);
        apple.SetActive(false);
        UiKit.Label(s, face.GameObject, "Lvl_apple_Caption", new(0, -30 * u), "BONUS", 16 * u, UiPalette.Gold, FontWeight.Black).RaycastTarget = false;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
